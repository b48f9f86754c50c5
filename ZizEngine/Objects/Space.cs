namespace ZizEngine.Objects;

/// <summary>Whose axes a move or turn is given in.</summary>
public enum Space
{
    Self,
    World,
}
