namespace ZizKit.Modelling;

/// <summary>Gives an object its looks in one call: <c>door.Child("Leaf").Shows(Shapes.RoundedBox(2, 3, 0.3f), theme.Accent)</c>.</summary>
public static class Dressing
{
    extension(SceneObject self)
    {
        /// <summary>Without a material, a <see cref="Model"/> shows its own colours.</summary>
        public SceneObject Shows(Mesh mesh, Material? material = null) =>
            self.With(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material == null ? Materials.Plain : material });

        public SceneObject Shows(Mesh mesh, Color color) => self.Shows(mesh, Materials.Lit(color));

        /// <summary>For it and everything below it. Floors and far scenery need none, and it halves their cost.</summary>
        public SceneObject CastingNoShadow()
        {
            foreach (var renderer in self.GetAllInChildren<Renderer>(includeInactive: true))
                renderer.CastsShadows = false;
            return self;
        }

        /// <summary>Turns about its own y axis, or the one given, for ever.</summary>
        public SceneObject Spinning(float degreesPerSecond, Vector3? axis = null) =>
            self.With(new Fidget { Spin = (axis ?? Vector3.Up) * degreesPerSecond });

        /// <summary>Floats up and down about its place, rocking by up to <paramref name="rock"/> degrees.</summary>
        public SceneObject Bobbing(float height = 0.1f, float seconds = 2, float rock = 0) =>
            self.With(new Fidget { Bob = height, Period = seconds, Rock = rock });
    }
}
