using Xunit;

namespace ZizTesting;

/// <summary>Works the UI as a player does, through the pointer.</summary>
public static class UIActions
{
    /// <summary>Presses and releases in the middle of a control, over two frames. Fails if it is hidden, locked or covered.</summary>
    public static void Click(this Control control)
    {
        Assert.True(control.IsReachable, $"{control} cannot be reached: the pointer finds {UIPointer.HitAt(control.ScreenPosition)?.ToString() ?? "nothing"}.");
        var engine = Engine.Current;
        engine.Feed.MovePointer(control.ScreenPosition);
        engine.Feed.Press();
        engine.RunFrame();
        engine.Feed.Release();
        engine.RunFrame();
    }

    /// <summary>Clicks the control on the object of that name, waiting up to three seconds for it to come within reach.</summary>
    public static void Click(string name)
    {
        for (var frame = 0; frame < 180; frame++)
        {
            if (Scene.FindAll<Control>().Find(control => control.SceneObject.Name == name && control.IsReachable) is { } found)
            {
                found.Click();
                return;
            }

            Engine.Current.RunFrame();
        }

        Assert.Fail($"No control named \"{name}\" came within reach.");
    }
}
