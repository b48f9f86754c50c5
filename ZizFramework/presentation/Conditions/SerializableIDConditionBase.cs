namespace ZizFramework.Presentation;

/// <summary>A condition with an id under which it can be shared.</summary>
public abstract class SerializableIDConditionBase : SerializableConditionBase
{
    public string ID = "";
}
