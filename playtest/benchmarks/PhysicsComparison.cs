/*
 * Compares the engine's physics with the bare solver for two pile sizes, each falling and settled,
 * and prints medians and their ratio. Run goes through the four cases, and Compare builds an
 * EnginePile and a BarePile and times them in turns. The engine puts bodies to sleep by itself,
 * while BarePile switches the solver's own sleeping off and applies the rule by hand after every
 * step, with a Rest record on each box. The time of that bookkeeping is part of the bare figure.
 */
using System.Diagnostics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ZizPlaytest.Benchmarks;

/// <summary>
/// A second of a pile of boxes through the engine against the bare solver with the same settings and the same rule for sleep:
/// a body rests below 0.06 units and 0.1 radians a second, or while it stays within 0.01 units and 0.02 radians of where it began
/// to rest, and an island sleeps once all of its bodies have rested for 0.4 s.
/// Both piles fall from the same places; each repeat times one and then the other, taking turns which goes first, so that the
/// load of the machine falls on both alike. Falling piles are built afresh for each repeat, settled ones once.
/// </summary>
public static class PhysicsComparison
{
    private const int Steps = 50;
    private const float Step = 0.02f;
    private const float RestingSpeed = 0.06f;
    private const float RestingSpin = 0.1f;
    private const float SleepDelay = 0.4f;
    private const float RestingReach = 0.01f;
    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, so
    /// 0.02 radians gives cos(0.01) = 0.99995.
    /// </summary>
    private const float RestingTurnCosine = 0.99995f;
    /// <summary>
    /// At most 30 simulated seconds (1500 * 0.02) for a pile to fall asleep.
    /// </summary>
    private const int SettlingSteps = 1500;

    public static int Run(int repeats)
    {
        Console.WriteLine($"{"bodies",7} {"pile",-8} {"engine ms",10} {"bare ms",8} {"ratio",6}   (medians of {repeats} turns, a second of steps each)");
        var worst = 0.0;
        foreach (var count in new[] { 1000, 4000 })
        {
            foreach (var settled in new[] { false, true })
            {
                var (engine, bare) = Compare(count, settled, repeats);
                var ratio = engine / bare;
                worst = Math.Max(worst, ratio);
                Console.WriteLine($"{count,7} {(settled ? "settled" : "falling"),-8} {engine,10:0.0} {bare,8:0.0} {ratio,6:0.00}");
            }
        }

        // The goal is only printed for the reader; the exit code is 0 whatever the ratio.
        Console.WriteLine($"worst ratio {worst:0.00}, goal 1.30");
        return 0;
    }

    private static (double Engine, double Bare) Compare(int count, bool settled, int repeats)
    {
        var (engineTimes, bareTimes) = (new List<double>(), new List<double>());
        // Settled piles are made once and reused, since stepping a sleeping pile leaves it as it
        // was; falling ones stay null until the loop builds them.
        EnginePile? engine = settled ? EnginePile.Settled(count) : null;
        BarePile? bare = settled ? BarePile.Settled(count) : null;
        for (var turn = 0; turn < repeats; turn++)
        {
            // Both piles are built before either is timed, so building never enters a measurement.
            if (!settled)
            {
                engine?.Dispose();
                (engine, bare) = (new EnginePile(count), new BarePile(count));
            }

            for (var side = 0; side < 2; side++)
            {
                var engineFirst = turn % 2 == 0;
                // On even turns side 0 is the engine; on odd turns the comparison flips and side 0
                // is the bare solver. Either way each list gains one time per turn.
                if ((side == 0) == engineFirst)
                    engineTimes.Add(Time(() => engine!.Run(Steps)));
                else
                    bareTimes.Add(Time(() => bare!.Run(Steps)));
            }
        }

        engine?.Dispose();
        return (Median(engineTimes), Median(bareTimes));
    }

    private static double Time(Action run)
    {
        var watch = Stopwatch.StartNew();
        run();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Sorts the list in place and takes the middle: of 15 times the one at index 7, of an even
    /// number the upper of the two in the middle. The list must not be empty.
    /// </summary>
    private static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>Layers of 20 by 20 boxes (10 by 10 for a thousand), a little apart, so that they fall on to each other.</summary>
    private static IEnumerable<Vector3> Pile(int count)
    {
        // Both sizes come out ten layers high: 1000 / (10 * 10) and 4000 / (20 * 20). In the
        // larger pile, box 1234 is in column 14, row 1, layer 3, so x = 14 * 1.05 - 10 = 4.7 and y
        // = 0.5 + 3 * 1.2 = 4.1.
        var side = count >= 4000 ? 20 : 10;
        for (var i = 0; i < count; i++)
            yield return new Vector3(i % side * 1.05f - side / 2, 0.5f + i / (side * side) * 1.2f, i / side % side * 1.05f - side / 2);
    }

    private sealed class EnginePile : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so the engine exists by the time
        /// the static Physics calls and the new scene objects need it.
        /// </summary>
        private readonly Engine _engine = new();
        private readonly List<Body> _bodies = [];

        public EnginePile(int count)
        {
            Physics.StepsAutomatically = false;
            new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(100, 1, 100);
            foreach (var at in Pile(count))
                _bodies.Add(new SceneObject("Box").At(at).BoxCollider(1, 1, 1).Dynamic().Require<Body>());
            Physics.World.Step(Step);
        }

        public static EnginePile Settled(int count)
        {
            var pile = new EnginePile(count);
            // Steps singly, so that the loop ends as soon as the last body sleeps. Bodies still
            // awake at the limit are reported, and the pile is used all the same.
            for (var i = 0; i < SettlingSteps && !pile._bodies.TrueForAll(static body => body.IsSleeping); i++)
                pile.Run(1);
            var awake = pile._bodies.Count(static body => !body.IsSleeping);
            if (awake > 0)
                Console.WriteLine($"  {awake} of {count} engine bodies still awake after {SettlingSteps * Step:0} s");
            return pile;
        }

        public void Run(int steps)
        {
            // Another engine may have been made since this pile was built, and Physics.World
            // follows the current one.
            _engine.MakeCurrent();
            for (var i = 0; i < steps; i++)
                Physics.World.Step(Step);
        }

        public void Dispose() => _engine.Dispose();
    }

    private sealed class BarePile
    {
        private readonly Jitter2.World _world = new() { Gravity = new JVector(0, -9.81f, 0), AllowDeactivation = false, SubstepCount = 4 };
        private readonly List<RigidBody> _bodies = [];
        private readonly List<Jitter2.Collision.Island> _resting = [];

        public BarePile(int count)
        {
            var floor = _world.CreateRigidBody();
            floor.AddShape(new BoxShape(100, 1, 100));
            (floor.Position, floor.MotionType) = (new JVector(0, -0.5f, 0), MotionType.Static);
            foreach (var at in Pile(count))
            {
                var box = _world.CreateRigidBody();
                box.AddShape(new BoxShape(1));
                (box.Position, box.Damping, box.Friction, box.Tag) = (at, (0, 0), 0.6f, new Rest());
                _bodies.Add(box);
            }

            Run(1);
        }

        public static BarePile Settled(int count)
        {
            var pile = new BarePile(count);
            for (var i = 0; i < SettlingSteps && pile._world.Islands.Active.Length > 0; i++)
                pile.Run(1);
            if (pile._world.Islands.Active.Length > 0)
                Console.WriteLine($"  {pile._world.Islands.Active.Length} bare islands still awake after {SettlingSteps * Step:0} s");
            return pile;
        }

        public void Run(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                _world.Step(Step, multiThread: false);
                Sleep();
            }
        }

        /// <summary>
        /// Applies the sleep rule after a step in two passes: first it updates how long each box
        /// has rested, then it puts to sleep the islands in which all have rested long enough.
        /// </summary>
        private void Sleep()
        {
            foreach (var body in _world.RigidBodies.Active)
            {
                if (body.Tag is not Rest rest)
                    continue;

                var slow = body.Velocity.LengthSquared() < RestingSpeed * RestingSpeed
                    && body.AngularVelocity.LengthSquared() < RestingSpin * RestingSpin;
                // The absolute value is needed because a quaternion and its negative describe the
                // same turn.
                var inPlace = (body.Position - rest.Position).LengthSquared() <= RestingReach * RestingReach
                    && MathF.Abs(JQuaternion.Dot(body.Orientation, rest.Orientation)) >= RestingTurnCosine;
                // The reference pose moves only when the body has left it, so slow creep adds up
                // instead of passing unnoticed. A body sliding 0.004 a step is still in place
                // after two steps, but at 0.012 it is out and gets a new reference.
                if (!inPlace)
                    (rest.Position, rest.Orientation) = (body.Position, body.Orientation);
                // Either condition keeps the clock running; it returns to zero only when the body
                // is both fast and out of place. SleepDelay takes about 20 steps to reach.
                rest.Time = slow || inPlace ? rest.Time + Step : 0;
            }

            foreach (var island in _world.Islands.Active)
            {
                // One restless box keeps its whole island awake, while bodies without a Rest do
                // not count.
                var atRest = true;
                foreach (var body in island.Bodies)
                    atRest &= body.Tag is not Rest rest || rest.Time >= SleepDelay;
                if (atRest)
                    _resting.Add(island);
            }

            // Islands are gathered first and put to sleep here, because doing so changes the
            // active ones that the loop above walks through.
            foreach (var island in _resting)
                _world.ForceSleepIsland(island);
            _resting.Clear();
        }
    }

    /// <summary>
    /// A class, so that Sleep can change the record in place through the body's Tag. A new record's
    /// orientation is all zeros and matches no real one, so the first check always stores the
    /// body's actual pose.
    /// </summary>
    private sealed class Rest
    {
        public float Time;
        public JVector Position;
        public JQuaternion Orientation;
    }
}
