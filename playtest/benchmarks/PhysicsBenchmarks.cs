/*
 * Times one simulated second of several physics scenes, each prepared by a setup method that is
 * bound to its benchmark by name. The falling piles are rebuilt before every iteration, because a
 * run uses them up; the idle and busy scenes are built once and keep running. Physics is static
 * and works on the current engine, so the engine benchmarks call MakeCurrent before they step.
 * Automatic stepping is switched off after each engine is made, which leaves the explicit steps as
 * the ones that count.
 */
using BenchmarkDotNet.Attributes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ZizPlaytest.Benchmarks;

/// <summary>
/// A second of a pile of 1,000 boxes falling on to each other, through the engine and on the bare solver with the same settings
/// (the bare one never sleeps; <see cref="PhysicsComparison"/> sets the two side by side fairly); a second of 2,000 resting kinematic
/// bodies and 1,000 idle triggers; and a warm step with listeners and buffer queries.
/// </summary>
[InvocationCount(1)]
public class PhysicsBenchmarks
{
    /// <summary>
    /// 50 steps of 0.02 s make the one second that each benchmark covers.
    /// </summary>
    private const int Steps = 50;
    private const float Step = 0.02f;

    private Engine _pile = null!;
    private Jitter2.World _bare = null!;
    private Engine _idle = null!;
    private Engine _busy = null!;
    private Body _platform = null!;
    private float _time;
    private readonly RayHit[] _hits = new RayHit[16];
    private readonly Collider[] _found = new Collider[16];

    /// <summary>
    /// Runs before each iteration, and the class allows one invocation per iteration, so every
    /// timing starts from a pile that has yet to fall. With more invocations, the later ones would
    /// time boxes that have already landed.
    /// </summary>
    [IterationSetup(Targets = [nameof(EnginePile)])]
    public void BuildEnginePile()
    {
        _pile?.Dispose();
        _pile = new Engine();
        Physics.StepsAutomatically = false;
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(100, 1, 100);
        foreach (var at in Pile())
            new SceneObject("Box").At(at).BoxCollider(1, 1, 1).Dynamic();
        // The first step, which meets a thousand new bodies at once, is taken outside the timing;
        // the bare pile does the same.
        Physics.World.Step(Step);
    }

    [IterationSetup(Targets = [nameof(BarePile)])]
    public void BuildBarePile()
    {
        _bare?.Dispose();
        _bare = new Jitter2.World { Gravity = new JVector(0, -9.81f, 0), AllowDeactivation = false, SubstepCount = 4 };
        var floor = _bare.CreateRigidBody();
        floor.AddShape(new BoxShape(100, 1, 100));
        (floor.Position, floor.MotionType) = (new JVector(0, -0.5f, 0), MotionType.Static);
        foreach (var at in Pile())
        {
            var box = _bare.CreateRigidBody();
            box.AddShape(new BoxShape(1));
            (box.Position, box.Damping, box.Friction) = (at, (0, 0), 0.6f);
        }

        _bare.Step(Step, multiThread: false);
    }

    [GlobalSetup(Targets = [nameof(IdleScene)])]
    public void BuildIdleScene()
    {
        _idle = new Engine();
        Physics.StepsAutomatically = false;
        // Rows of 50 at a spacing of 2: post 120 stands at x = 20 * 2 = 40 and z = 2 * 2 = 4. The
        // boxes are 1 wide, so no two touch.
        for (var i = 0; i < 2000; i++)
            new SceneObject("Post").At(i % 50 * 2, 0, i / 50 * 2).BoxCollider(1, 1, 1).Kinematic();
        // The zones hang at height 3 with a radius of 0.6, so they reach down to 2.4 while the
        // posts end at 0.5. Nothing enters them, and their listeners stay idle.
        for (var i = 0; i < 1000; i++)
            new SceneObject("Zone").At(i % 50 * 2, 3, i / 50 * 2).SphereTrigger(0.6f).With(new Listener());
        for (var i = 0; i < 10; i++)
            Physics.World.Step(Step);
    }

    [GlobalSetup(Targets = [nameof(WarmStepWithQueries)])]
    public void BuildBusyScene()
    {
        _busy = new Engine();
        Physics.StepsAutomatically = false;
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(40, 1, 40).With(new Listener());
        new SceneObject("Zone").At(0, 1, 0).BoxTrigger(40, 2, 40).With(new Listener());
        _platform = new SceneObject("Platform").At(5, 0.2f, 0).BoxCollider(3, 0.4f, 3).Kinematic().Require<Body>();
        // The rider's underside starts at 0.5, just above the platform's top at 0.4, so it drops
        // on to the platform and is carried along.
        new SceneObject("Rider").At(5, 1, 0).BoxCollider(1, 1, 1).Dynamic().With(new Listener());
        // Five columns of four balls; the middle one stands at x = 0, z = -3, right under the ray
        // that StepAndAsk casts.
        for (var i = 0; i < 20; i++)
            new SceneObject("Ball").At(i % 5 - 2, 0.5f + i / 5, -3).SphereCollider(0.3f).Dynamic().With(new Listener());
        // Six seconds of untimed steps let the balls and the rider land and warm up the same path
        // that is measured.
        for (var i = 0; i < 300; i++)
            StepAndAsk();
    }

    [Benchmark(Baseline = true)]
    public void BarePile()
    {
        for (var i = 0; i < Steps; i++)
            _bare.Step(Step, multiThread: false);
    }

    [Benchmark]
    public void EnginePile()
    {
        _pile.MakeCurrent();
        for (var i = 0; i < Steps; i++)
            Physics.World.Step(Step);
    }

    [Benchmark]
    public void IdleScene()
    {
        _idle.MakeCurrent();
        for (var i = 0; i < Steps; i++)
            Physics.World.Step(Step);
    }

    [Benchmark]
    public void WarmStepWithQueries()
    {
        _busy.MakeCurrent();
        for (var i = 0; i < Steps; i++)
            StepAndAsk();
    }

    private void StepAndAsk()
    {
        // The time runs on from setup through all invocations, so the platform swings smoothly
        // between x = 4 and x = 6 and never jumps at the start of a run.
        _time += Step;
        _platform.MovePosition(new Vector3(5 + MathF.Sin(_time), 0.2f, 0));
        Physics.World.Step(Step);
        // The queries share two buffers made once with the object, so the calls need no new array
        // for their results, which nothing reads.
        Physics.RaycastAll(new Vector3(0, 5, -3), Vector3.Down, _hits);
        Physics.SphereCastAll(new Vector3(-3, 0.5f, -3), 0.3f, Vector3.Right, _hits, 6);
        Physics.OverlapSphere(new Vector3(0, 0.5f, -3), 2, _found);
        Physics.OverlapBox(new Vector3(5, 1, 0), Vector3.One, Quaternion.Identity, _found);
    }

    /// <summary>Ten layers of ten by ten boxes, a little apart, so that they fall on to each other.</summary>
    private static IEnumerable<Vector3> Pile()
    {
        // Box 234 is in column 4, row 3, layer 2, which gives x = 4 * 1.05 - 5 = -0.8, y = 0.5 + 2
        // * 1.2 = 2.9 and z = 3 * 1.05 - 5 = -1.85. The gaps are 0.05 sideways and 0.2 upwards;
        // the lowest layer starts level with the floor.
        for (var i = 0; i < 1000; i++)
            yield return new Vector3(i % 10 * 1.05f - 5, 0.5f + i / 100 * 1.2f, i / 10 % 10 * 1.05f - 5);
    }

    /// <summary>
    /// Takes part in every kind of contact event and does almost nothing with it, so that
    /// delivering the events is what gets timed.
    /// </summary>
    private sealed class Listener : Component, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        private int _heard;

        public void OnCollisionEnter(Collision collision) => _heard += collision.ContactCount;

        public void OnCollisionStay(Collision collision) => _heard += collision.ContactCount;

        public void OnCollisionExit(Collision collision) => _heard++;

        public void OnTriggerEnter(Collider other) => _heard++;

        public void OnTriggerStay(Collider other) => _heard++;

        public void OnTriggerExit(Collider other) => _heard++;
    }
}
