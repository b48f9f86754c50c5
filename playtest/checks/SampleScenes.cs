using static ZizPlaytest.Checks.Props;

namespace ZizPlaytest.Checks;

/// <summary>Scenes to measure drawing by.</summary>
internal static class SampleScenes
{
    /// <summary>As much as a game shows: a road with cars and trees, fading into a sunset.</summary>
    public static void Road()
    {
        new SceneObject("Camera").At(0, 9, -11).Turned(pitch: 19).Add(new Camera { FieldOfView = 58 });
        Atmosphere.Sky = Atmosphere.GradientSky(Color.Hex(0xFF8A6B), Color.Hex(0xFFE6B8));
        Atmosphere.SetFog(35, 130);

        Mesh box = Block(Vector3.One), ball = Block(Vector3.One, 0.5f, 3), kerb = Block(new(0.7f, 0.3f, 2), 0.12f, 1);
        Thing(box, new(Color.Hex(0x86D668))).At(0, -0.55f, 80).Scaled(300, 1, 220);
        Thing(box, new(Color.Hex(0x5B6185))).At(0, -0.5f, 80).Scaled(9, 1, 220);
        for (var i = 0; i < 120; i++)
        {
            var (side, z) = (i % 2 * 2 - 1, i / 2 * 2 - 4);
            Thing(kerb, new(i / 2 % 2 == 0 ? Color.White : Color.Hex(0xFF4D6A))).At(side * 4.8f, 0.1f, z);
            Thing(box, new(Color.White)).At(side * 1.5f, 0, z * 2).Scaled(0.14f, 0.02f, 1.6f);
            if (i % 7 == 0)
                Tree(new(side * (7 + i % 3), 0, z + 10), Color.Hex(i % 3 == 0 ? 0x2FB86B : 0x9AD83C), box, ball);
        }

        Car(new(0.3f, 0, 2), Color.Hex(0xFFC929));
        Car(new(-3, 0, 10), Color.Hex(0xFF4D6A));
        Car(new(3, 0, 16), Color.Hex(0x1E8BFF));
        Car(new(0, 0, 27), Color.Hex(0xA55CFF));
    }

    /// <summary>5,000 objects of five meshes and five materials, all in view.</summary>
    public static void Crowd()
    {
        new SceneObject("Camera").At(0, 110, -40).Turned(pitch: 70).Add(new Camera());
        var meshes = Enumerable.Range(1, 5).Select(height => Block(new(0.6f, 0.3f * height, 0.6f))).ToArray();
        var materials = Enumerable.Range(0, 5).Select(hue => new Material(Color.FromHsv(hue / 5f, 0.7f, 1))).ToArray();
        for (var i = 0; i < 5000; i++)
            Thing(meshes[i % 5], materials[i / 5 % 5]).At(i % 50 - 25, 0, i / 50 - 45);
    }

    private static void Tree(Vector3 at, Color leaves, Mesh box, Mesh ball)
    {
        Thing(box, new(Color.Hex(0x8A5436))).At(at + new Vector3(0, 1, 0)).Scaled(0.4f, 2, 0.4f);
        Thing(ball, new(leaves)).At(at + new Vector3(0, 3.3f, 0)).Scaled(3);
        Thing(ball, new(leaves)).At(at + new Vector3(0.9f, 2.5f, -0.6f)).Scaled(1.8f);
        Thing(ball, new(leaves)).At(at + new Vector3(-0.9f, 2.6f, -0.4f)).Scaled(1.9f);
    }

    private static void Car(Vector3 at, Color paint)
    {
        var dark = new Material(Color.Hex(0x232A4D)) { Glossiness = 0.8f };
        var wheel = Block(new(0.4f, 0.8f, 0.8f), 0.2f, 2);
        Thing(Block(new(2, 0.8f, 3.4f), 0.3f, 3), new(paint)).At(at + new Vector3(0, 0.7f, 0));
        Thing(Block(new(1.7f, 0.9f, 1.9f), 0.3f, 3), dark).At(at + new Vector3(0, 1.2f, -0.1f));
        Thing(Block(new(1.6f, 0.24f, 1.5f), 0.12f, 2), new(paint)).At(at + new Vector3(0, 1.62f, -0.1f));
        for (var i = 0; i < 4; i++)
            Thing(wheel, dark).At(at + new Vector3(i % 2 * 1.9f - 0.95f, 0.4f, i / 2 * 2 - 1));
    }
}
