namespace ZizEngine.Mechanics;

/// <summary>Colliders and bodies for scene code. Each returns the object, so that calls chain: <c>crate.BoxCollider().Dynamic(mass: 5)</c>.</summary>
public static class PhysicsComposing
{
    extension(SceneObject self)
    {
        /// <summary>Without a size, it fits the mesh that the object shows.</summary>
        public SceneObject BoxCollider(Vector3? size = null, Vector3 center = default) =>
            self.With(size is { } given ? new BoxCollider { Size = given, Center = center } : new BoxCollider { Center = center });

        public SceneObject BoxCollider(float x, float y, float z, Vector3 center = default) => self.BoxCollider(new Vector3(x, y, z), center);

        /// <summary>Without a size, it fits the mesh that the object shows.</summary>
        public SceneObject BoxTrigger(Vector3? size = null, Vector3 center = default) => AsTrigger(self.BoxCollider(size, center));

        public SceneObject BoxTrigger(float x, float y, float z, Vector3 center = default) => self.BoxTrigger(new Vector3(x, y, z), center);

        public SceneObject SphereCollider(float radius = 0.5f, Vector3 center = default) =>
            self.With(new SphereCollider { Radius = radius, Center = center });

        public SceneObject SphereTrigger(float radius = 0.5f, Vector3 center = default) => AsTrigger(self.SphereCollider(radius, center));

        public SceneObject CapsuleCollider(float radius = 0.5f, float height = 2, Vector3 center = default, CapsuleAxis axis = CapsuleAxis.Y) =>
            self.With(new CapsuleCollider { Radius = radius, Height = height, Center = center, Axis = axis });

        public SceneObject CapsuleTrigger(float radius = 0.5f, float height = 2, Vector3 center = default, CapsuleAxis axis = CapsuleAxis.Y) =>
            AsTrigger(self.CapsuleCollider(radius, height, center, axis));

        /// <summary>The triangles of a mesh, by default the one that the object shows.</summary>
        public SceneObject MeshCollider(Mesh? mesh = null) => self.With(new MeshCollider { SharedMesh = mesh });

        /// <summary>The convex hull of a mesh, by default the one that the object shows.</summary>
        public SceneObject HullCollider(Mesh? mesh = null) => self.With(new MeshCollider { SharedMesh = mesh, Convex = true });

        /// <summary>Gives the colliders that the object has so far this surface.</summary>
        public SceneObject WithSurface(Surface surface)
        {
            foreach (var collider in self.GetAll<Collider>())
                collider.Surface = surface;
            return self;
        }

        /// <summary>A body that only code moves. Whatever is moved by its transform needs one to set off static triggers.</summary>
        public SceneObject Kinematic(bool reportsContacts = false)
        {
            var body = self.GetOrAdd<Body>();
            (body.IsKinematic, body.ReportsKinematicContacts) = (true, reportsContacts);
            return self;
        }

        /// <summary>A body that falls and is pushed about.</summary>
        public SceneObject Dynamic(float mass = 1, BodyLocks locks = BodyLocks.None, bool gravity = true, float drag = 0)
        {
            var body = self.GetOrAdd<Body>();
            (body.IsKinematic, body.Mass, body.Locks, body.UseGravity, body.Drag) = (false, mass, locks, gravity, drag);
            return self;
        }
    }

    private static SceneObject AsTrigger(SceneObject sceneObject)
    {
        sceneObject.GetAll<Collider>()[^1].IsTrigger = true;
        return sceneObject;
    }
}
