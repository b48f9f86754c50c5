namespace ZizFramework.Presentation;

public enum BvkTweenStateLocation
{
    Start,
    Between,
    End,
}
