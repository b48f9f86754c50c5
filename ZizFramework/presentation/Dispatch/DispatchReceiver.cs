namespace ZizFramework.Presentation;

/// <summary>Finds the receiver of a dispatcher: on its own object, else the nearest parent. Without one the dispatcher switches off.</summary>
internal static class DispatchReceiver
{
    public static T? Find<T>(Component dispatcher) where T : class
    {
        var receiver = dispatcher.GetInParents<T>();
        if (receiver == null)
            dispatcher.Enabled = false;

        return receiver;
    }
}
