namespace ZizEngine.Mechanics;

/// <summary>
/// Plays a small scene of its own through the paths that every game's physics takes (bodies falling onto the ground and onto each
/// other, shapes sunk into each other, a trigger passed through, rays and overlaps), once in a process and on a spare thread, from
/// the moment the first engine is made. Otherwise the code of a first contact is compiled in the frame where a level's first body
/// lands or first trigger is entered, some 40 ms of that one frame, while loading and the menu leave time to spare. Nothing of it
/// reaches any game: it has an engine of its own, gone when it ends, and a game that reaches a path first compiles it itself.
/// </summary>
internal static class PhysicsWarmUp
{
    private const int Frames = 40;

    private static int _isBegun;

    /// <summary>Starts the warm-up the first time it is called in a process; does nothing after.</summary>
    public static void BeginOnce()
    {
        if (Interlocked.Exchange(ref _isBegun, 1) != 0)
            return;

        var thread = new Thread(Run) { IsBackground = true, Name = "Physics warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    private static void Run()
    {
        try
        {
            using var engine = new Engine(new EngineOptions { LogSink = new Silent() });
            engine.Load(Compose);
            for (var frame = 0; frame < Frames; frame++)
            {
                engine.RunFrame();
                Ask();
            }
        }
        catch (Exception)
        {
            // A warm-up that fails leaves the compiling to the game's own frames, which is where it was.
        }
    }

    private static void Compose()
    {
        new SceneObject("Ground").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(20, 1, 20) });
        var box = new SceneObject("Box").At(0, 1, 0);
        box.Add(new BoxCollider { Size = Vector3.One });
        box.Add(new Body { Mass = 1 });
        box.Add(new Listener());
        var ball = new SceneObject("Ball").At(0.2f, 2.5f, 0.1f);
        ball.Add(new SphereCollider { Radius = 0.4f });
        ball.Add(new Body { Mass = 1 }).Velocity = new(0, -2, 0);
        var capsule = new SceneObject("Capsule").At(2, 0.8f, 0);
        capsule.Add(new CapsuleCollider());
        capsule.Add(new Body { Mass = 1 });
        var gate = new SceneObject("Gate").At(0, 0.5f, 0);
        gate.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        gate.Add(new Listener());
        // Shapes that start sunk into the ground and into each other take the deep-contact path that resting ones never do.
        var sunk = new SceneObject("Sunk").At(4, 0.2f, 0);
        sunk.Add(new BoxCollider { Size = Vector3.One });
        sunk.Add(new BoxCollider { Size = new(0.6f, 0.6f, 1.6f), Center = new(0, 0.3f, 0), IsTrigger = true });
        sunk.Add(new Body { Mass = 1 });
        var pressed = new SceneObject("Pressed").At(4.3f, 0.9f, 0.2f);
        pressed.Add(new SphereCollider { Radius = 0.5f });
        pressed.Add(new Body { Mass = 1 });
        var runner = new SceneObject("Runner").At(-3, 0.6f, 0);
        runner.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.5f) });
        runner.Add(new Body { IsKinematic = true, UseGravity = false });
        runner.Add(new Mover());
    }

    private static void Ask()
    {
        Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _, 10);
        Physics.SphereCast(new Vector3(-2, 3, 0), 0.3f, -Vector3.UnitY, out _, 10);
        Physics.OverlapSphere(Vector3.Zero, 2);
        Physics.CheckBox(Vector3.Zero, Vector3.One, Quaternion.Identity);
    }

    /// <summary>Hears what a game's components hear, so that the notices' own paths are taken too.</summary>
    private sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
    {
        public void OnTriggerEnter(Collider other)
        {
        }

        public void OnTriggerStay(Collider other)
        {
        }

        public void OnTriggerExit(Collider other)
        {
        }

        public void OnCollisionEnter(Collision collision)
        {
        }

        public void OnCollisionStay(Collision collision)
        {
        }

        public void OnCollisionExit(Collision collision)
        {
        }
    }

    /// <summary>Carries its kinematic body through the trigger and the box, as a steered player is carried.</summary>
    private sealed class Mover : Component
    {
        protected override void FixedUpdate() => Transform.Position += new Vector3(0.2f, 0, 0);
    }

    private sealed class Silent : ILogSink
    {
        public void Write(LogEntry entry)
        {
        }
    }
}
