using static ZizPlaytest.Checks.Props;

namespace ZizPlaytest.Checks;

/// <summary>Scenes to measure drawing by.</summary>
internal static class SampleScenes
{
    /// <summary>5,000 objects of five meshes and five materials, all in view.</summary>
    public static void Crowd()
    {
        new SceneObject("Camera").At(0, 110, -40).Turned(pitch: 70).Add(new Camera());
        var meshes = Enumerable.Range(1, 5).Select(height => Block(new(0.6f, 0.3f * height, 0.6f))).ToArray();
        var materials = Enumerable.Range(0, 5).Select(hue => new Material(Color.FromHsv(hue / 5f, 0.7f, 1))).ToArray();
        for (var i = 0; i < 5000; i++)
            Thing(meshes[i % 5], materials[i / 5 % 5]).At(i % 50 - 25, 0, i / 50 - 45);
    }

    /// <summary>The crowd again, with each object given a colour of its own on a copy of its material.</summary>
    public static void ColouredCrowd()
    {
        Crowd();
        var hue = 0;
        foreach (var renderer in Scene.FindAll<MeshRenderer>())
            renderer.Material.Color = Color.FromHsv(hue++ % 97 / 97f, 0.6f, 1);
    }
}
