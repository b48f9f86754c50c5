namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// Builds one street as a template: the road along +z from the first dummy at the origin to the finish, houses on both sides, and the
/// traps, each added at its z. Every zone that a dummy can walk into, and every trap that a finger can tap, carries its kind letter
/// at <see cref="HazardStroll_Core.LetterIndex"/> of its name and the "Obstacle" tag.
/// </summary>
public sealed class HazardStrollStreet
{
    public const string GroundTag = HazardStroll_TrapCrane.GroundTag;

    private const float RoadWidth = 5.4f;
    private const float Pavement = 2.2f;
    private const float Behind = 12;

    /// <summary>
    /// The crane's container hangs with its floor a little under the camera's eye, which rides 5.6 units over the road behind the
    /// dummy: seen from there it stands just over the horizon, below the level badge at the top of the screen while it is to be
    /// tapped, and leaves in sight all of the road that the player still has to read. Any higher it rises under the badge as the
    /// dummy nears; any lower it stands across the horizon and hides the far road, with the traps ahead and the finish.
    /// </summary>
    public const float LoadHeight = 6f;

    /// <summary>How far the arrow's rim stands behind it, along the arrow's thickness.</summary>
    private const float RimBehind = 0.1f;

    /// <summary>How far past its slot a saw's trap stands: the blade's radius and a dummy's half width.</summary>
    public const float SawPast = 1.2f;

    /// <summary>How deep, along the road, the band is that a rolling saw cuts.</summary>
    private const float SawCut = 3.2f;

    /// <summary>
    /// How wide across the road the saw's cut reaches as it rolls, its guard and the wind of its teeth with the blade: as wide as the
    /// blade alone, it swept past a dummy on the near line within half a second of the tap, and a dummy that paused on the band's edge
    /// just then was missed by a saw let go at the right moment. It trails the blade by <see cref="SawTrail"/>, so that it stops just
    /// short of a dummy on either outer line both before it rolls and once it has: a cut that stood in his way unarmed would be used
    /// up as he walked through it.
    /// </summary>
    private const float SawReach = 2.8f;

    private const float SawTrail = -0.35f;

    /// <summary>The zones span the road, so that a dummy on any line walks into them.</summary>
    private const float ZoneWidth = RoadWidth;

    private readonly SceneObject _root;
    private readonly HazardStroll_LvlData _data;
    private readonly Theme _theme;
    private readonly float _length;

    public HazardStrollStreet(string name, Theme theme, HazardStrollTemplates templates, float length, int dummies)
    {
        (_theme, _length) = (theme, length);
        _root = ZizEngine.Objects.Template.Empty(name);
        _data = _root.Add(new HazardStroll_LvlData { DummiesRespawnNumber = dummies });
        MakeRoad();
        MakeHouses();
        MakeFinish();
        Entity.Instantiate(templates.Dummy.SceneObject, _root.Transform).Transform.LocalPosition = Vector3.Zero;
    }

    public SceneObject Template => _root;

    /// <summary>The letter padded into place: <c>Named("Manhole", 'M')</c> is "Manhole        M".</summary>
    public static string Named(string what, char letter) => what.PadRight(HazardStroll_Core.LetterIndex)[..HazardStroll_Core.LetterIndex] + letter;

    /// <summary>Three manholes across the road, whose lids slide aside together.</summary>
    public HazardStrollStreet Manhole(float z)
    {
        var zone = Zone("Manhole", 'M', z, depth: 1.8f, height: 1.2f);
        var hole = Materials.Lit(Colors.Ink);
        var lid = Materials.Glossy(Colors.Steel.Darker(0.25f));
        // The three lids move as one, so that every hole the dummy may walk into opens.
        var lids = zone.Child("Lids").At(0, 0.065f, 0);
        foreach (var x in (ReadOnlySpan<float>)[-HazardStrollTemplates.Side, 0, HazardStrollTemplates.Side])
        {
            var well = zone.Child("Well").At(x, 0.045f, 0);
            well.Child("Hole").Shows(Shapes.Cylinder(0.75f, 0.01f, sides: 20), hole).CastingNoShadow();
            well.Child("Rim").Shows(Shapes.Torus(0.78f, 0.06f, 20), Materials.Lit(Colors.Steel)).Scaled(1, 0.4f, 1);
            lids.Child("Lid").At(x, 0, 0).Shows(LidMesh, lid);
        }

        // They slide on up the road, clear of the holes; sliding sideways, each would come to rest on its neighbour's hole.
        var animator = zone.Add(new Animator { Controller = HazardStrollTemplates.Opening("Lids", new(0, 0, 1.7f), Vector3.Zero) });
        // Its arrow stands low over the lids: higher up, seen from behind the dummy, it would seem to point at the row beyond.
        return Add(zone.Add(new HazardStroll_TrapManhole { MyAnimator = animator }), zone, markerY: 1.1f);
    }

    /// <summary>A hydrant on the right pavement; its jet sweeps the road and throws whoever walks into it.</summary>
    public HazardStrollStreet Hydrant(float z)
    {
        var zone = Zone("Hydrant", 'H', z, depth: 2, height: 1.6f, x: 0.6f, width: ZoneWidth + 1.2f);
        var hydrant = zone.Child("Hydrant").At(RoadWidth / 2 + 0.7f - 0.6f, Streets.KerbHeight, 0);
        var red = _theme.Dye(new Material { Glossiness = 0.5f }, static palette => palette.Danger);
        hydrant.Child("Barrel").At(0, 0.45f, 0).Shows(Shapes.Cylinder(0.26f, 0.9f, 0.05f, 14), red);
        hydrant.Child("Nozzles").At(0, 0.55f, 0).Turned(roll: 90).Shows(Shapes.Cylinder(0.12f, 0.8f, sides: 10), red);
        hydrant.Child("Cap").At(0, 0.95f, 0).Shows(Shapes.Dome(0.28f, 14), Materials.Lit(Colors.Steel));
        var water = hydrant.AddEffect(Effects.Spray.Scaled(1.6f), new(-0.3f, 0.55f, 0), plays: false);
        water.Transform.LocalRotation = Quaternion.Euler(0, 0, 70);
        // The cap flies up off the jet and lands upside down on the pavement behind, instead of hanging in the air for the rest of the street.
        var animator = hydrant.Add(new Animator { Controller = HazardStrollTemplates.Opening("Cap", new(0.9f, 0.28f - 0.95f, 0.3f), new(180, 0, 15), lift: 3, seconds: 0.7f) });
        var trap = zone.Add(new HazardStroll_TrapHydrant { MyAnimator = animator, Water = water });
        // The jet's sweep shows on the road in the water's blue, from the hydrant's foot, until the dummy is past it.
        Reach(zone, trap, x: 0.6f, ZoneWidth / 2 + 0.6f, 1, Colors.Blue);
        return Add(trap, zone, markerX: hydrant.Transform.LocalPosition.X);
    }

    /// <summary>
    /// How deep the canister's blast reaches along the road: a unit past its glow at either end, so that a tap the moment the glow
    /// lights up under the dummy's feet, or a moment before, catches him.
    /// </summary>
    private const float BlastDepth = 6;

    /// <summary>A red canister at the left kerb that blows up whoever stands near it when it is tapped.</summary>
    public HazardStrollStreet Barrel(float z)
    {
        var zone = Zone("Canister", HazardStroll_Core.ExplosionLetter, z, depth: BlastDepth, height: 1.8f, x: -0.6f, width: ZoneWidth + 1.2f);
        // On the road at the kerb, where the camera still shows it while the dummy is beside it on the far line.
        var at = new Vector3(-RoadWidth / 2 + 0.35f, 0, 0);
        var canister = zone.Child("Canister").At(at);
        canister.Shows(Things.Barrel, _theme.Dye(new Material { Glossiness = 0.6f }, static palette => palette.Danger));
        canister.Child("Sign").At(0, 0.5f, 0.42f).Shows(Shapes.Cone(0.16f, 0.26f, sides: 3), Materials.Glowing(Colors.Yellow)).Turned(pitch: 90).CastingNoShadow();
        var explosion = zone.AddEffect(Effects.Explosion.Scaled(1.6f), at + new Vector3(0, 0.6f, 0), plays: false);
        var trap = zone.Add(new HazardStroll_TrapExplosion { Canister = canister.Require<MeshRenderer>(), Explosion = explosion });
        // The blast's reach glows on the road in the canister's red and answers a tap as the canister does.
        Reach(zone, trap, x: -0.6f, ZoneWidth / 2 + 0.4f, 1.8f, Colors.Red, lights: true);
        // Its arrow stands just over it: higher up, seen from behind the dummy, it seemed to point at the trap beyond.
        return Add(trap, zone, markerX: at.X, markerY: 1.8f);
    }

    /// <summary>A pole on the left whose wire drops across the road into a puddle, which is live half a second later.</summary>
    public HazardStrollStreet Pole(float z)
    {
        var x = -RoadWidth / 2 - 0.7f;
        var pole = _root.Child(Named("Electric pole", 'F')).At(x, Streets.KerbHeight, z);
        pole.Tag = HazardStroll_Core.ObstacleTag;
        pole.BoxTrigger(1.2f, 7, 1.2f, new(0, 3.5f, 0));
        pole.Child("Pole").At(0, 3.2f, 0).Shows(Shapes.Cylinder(0.16f, 6.4f, sides: 10), Materials.Lit(Colors.Wood));
        pole.Child("Bar").At(0.3f, 6, 0).Turned(roll: 90).Shows(Shapes.Cylinder(0.08f, 1.2f, sides: 8), Materials.Lit(Colors.Wood));
        pole.Child("Box").At(0.2f, 4.6f, 0.1f).Shows(Shapes.RoundedBox(0.4f, 0.5f, 0.3f, 0.05f), Materials.Lit(Colors.Steel)).Child("Bolt").At(0, 0, 0.16f).Shows(Bolt, Materials.Glowing(Colors.Yellow));

        var wires = new List<Body>();
        var from = new Vector3(0.85f, 5.95f, 0);
        var to = new Vector3(RoadWidth + 1.6f, 5.95f, 0.2f);
        for (var i = 0; i < HazardStroll_ElectricPole.WireCount; i++)
        {
            var t = (i + 0.5f) / HazardStroll_ElectricPole.WireCount;
            var sag = 0.9f * 4 * t * (1 - t);
            var link = pole.Child("Wire").At(Maths.Lerp(from, to, t) + new Vector3(0, -sag, 0)).Turned(roll: 90).OnLayer(HazardStrollTemplates.PiecesLayer);
            link.Shows(Shapes.Capsule(0.045f, 0.42f, 6), Materials.Lit(Colors.Ink));
            link.CapsuleCollider(0.05f, 0.42f);
            wires.Add(link.Add(new Body { Mass = 0.2f, IsKinematic = true, Drag = 0.4f, AngularDrag = 1 }));
        }

        // The wire over the road answers a tap as the pole does: walking a line of its own side, the dummy takes the camera so far
        // over that the pole itself is off the screen.
        var span = pole.Child(Named("Pole wire", 'F')).At((from + to) / 2 + new Vector3(0, -0.45f, 0));
        span.Tag = HazardStroll_Core.ObstacleTag;
        span.BoxTrigger(to.X - from.X, 1.6f, 1.2f, Vector3.Zero);
        var sparks = pole.AddEffect(Effects.Hit.Tinted(Colors.Yellow).Scaled(1.4f), from, plays: false);
        var puddleAt = new Vector3(-x, 0.05f, 0);
        pole.Child("Puddle").At(puddleAt).Shows(Shapes.Cylinder(1, 0.01f, sides: 24), _theme.Dye(Materials.Glass(Colors.Blue), static palette => palette.Water with { A = 0.75f })).Scaled(RoadWidth / 2, 1, 1.3f).CastingNoShadow();
        var live = pole.Child(Named("Live puddle", 'F')).At(puddleAt);
        live.Tag = HazardStroll_Core.ObstacleTag;
        live.BoxTrigger(ZoneWidth, 1.4f, 2.4f, new(0, 0.7f, 0));
        live.Child("Glow").At(0, 0.02f, 0).Shows(Shapes.Cylinder(1, 0.01f, sides: 24), Materials.Glowing(Colors.Yellow with { A = 0.7f })).Scaled(RoadWidth / 2 - 0.2f, 1, 1.1f).CastingNoShadow().Bobbing(0.03f, 0.2f);
        live.SetActive(false);
        var trap = pole.Add(new HazardStroll_ElectricPole { WireRBs = wires, Sparks = sparks, PudleCol = live });
        span.Add(new HazardStrollPassedTarget { Trap = trap, Target = span.Require<Collider>() });
        return Add(trap, pole, markerY: 7.4f);
    }

    /// <summary>A crane on the right with a container hanging over the road, which drops and bursts on the asphalt.</summary>
    public HazardStrollStreet Crane(float z)
    {
        var crane = _root.Child("Crane").At(0, 0, z);
        var yellow = Materials.Glossy(Colors.Orange);
        var mastX = RoadWidth / 2 + 1.2f;
        crane.Child("Mast").At(mastX, 4.5f, 0).Shows(Shapes.Box(0.5f, 9, 0.5f), yellow);
        crane.Child("Jib").At(mastX - 2.8f, 8.8f, 0).Shows(Shapes.Box(7.2f, 0.4f, 0.4f), yellow);
        crane.Child("Cab").At(mastX, 8.2f, 0.5f).Shows(Shapes.RoundedBox(0.9f, 0.8f, 0.7f, 0.1f), Materials.Lit(Colors.Cream));
        var cable = crane.Child("Cable").At(0, (LoadHeight + 0.8f + 8.6f) / 2, 0).Shows(Shapes.Cylinder(0.03f, 8.6f - LoadHeight - 0.8f, sides: 6), Materials.Lit(Colors.Ink));

        var zone = crane.Child(Named("Crane drop", 'C')).At(0, 0, 0);
        zone.Tag = HazardStroll_Core.ObstacleTag;
        zone.BoxTrigger(ZoneWidth, 1.6f, 2.2f, new(0, 0.8f, 0));
        var blue = _theme.Dye(new Material { Glossiness = 0.3f }, static palette => palette.Trim);
        // Where it will land is marked in its own colour, a footprint as large as the container.
        zone.Child("Drop").At(0, 0.05f, 0).Shows(Shapes.Box(3, 0.01f, 1.6f), _theme.Dye(new Material(Shader.Unlit, Color.White), static palette => palette.Trim with { A = 0.55f })).CastingNoShadow();

        var load = crane.Child(Named("Container", 'C')).At(0, LoadHeight, 0);
        load.Tag = HazardStroll_Core.ObstacleTag;
        load.Add(new Marked { Is = Marked.Kind.Target });
        load.BoxCollider(3, 1.6f, 1.6f);
        var panels = new SceneObject[6];
        var sides = (ReadOnlySpan<(string, Vector3, Vector3)>)[
            ("Roof", new(0, 0.75f, 0), new(3, 0.1f, 1.6f)), ("Floor", new(0, -0.75f, 0), new(3, 0.1f, 1.6f)),
            ("Left", new(-1.45f, 0, 0), new(0.1f, 1.4f, 1.6f)), ("Right", new(1.45f, 0, 0), new(0.1f, 1.4f, 1.6f)),
            ("Front", new(0, 0, -0.75f), new(2.8f, 1.4f, 0.1f)), ("Back", new(0, 0, 0.75f), new(2.8f, 1.4f, 0.1f))];
        for (var i = 0; i < sides.Length; i++)
        {
            var (name, at, size) = sides[i];
            var panel = load.Child(name).At(at).OnLayer(HazardStrollTemplates.PiecesLayer);
            panel.Shows(Shapes.RoundedBox(size.X, size.Y, size.Z, 0.03f), blue);
            panel.Add(new BoxCollider { Size = size, Enabled = false });
            panels[i] = panel;
        }

        for (var rib = -2; rib <= 2; rib++)
            panels[4].Child("Rib").At(rib * 0.55f, 0, -0.07f).Shows(Shapes.Box(0.08f, 1.3f, 0.05f), Materials.Lit(Colors.Steel));

        var dust = load.AddEffect(Effects.Debris.Scaled(1.6f), new(0, -0.7f, 0), plays: false);
        var trap = load.Add(new HazardStroll_TrapCrane { VFX = dust, ContainerPieces = panels });
        cable.Add(new HazardStrollCableView { Crane = trap, Cable = cable.Require<MeshRenderer>() });
        // Its arrow hangs under the container and points at the drop, below the horizon, where the camera sees it under the
        // counter; the air between the container and the arrow answers a tap as the container does, so that a finger on the arrow
        // lets it go. The dummy walks through it without noticing, as through a saw's slot.
        var under = load.Child(Named("Under container", 'C')).At(0, -1.55f, 0).OnLayer(HazardStrollTemplates.PiecesLayer);
        under.Tag = HazardStroll_Core.ObstacleTag;
        under.BoxTrigger(3, 1.5f, 1.6f, Vector3.Zero);
        return Add(trap, load, markerY: -1.7f);
    }

    /// <summary>A circular saw in a slot at the left kerb, which spins up and rolls across the road.</summary>
    public HazardStrollStreet Saw(float z)
    {
        _root.Child("Slot").At(0, 0.03f, z).Shows(Shapes.Box(RoadWidth + 2, 0.02f, 0.4f), Materials.Lit(Colors.Ink)).CastingNoShadow();
        // It waits just off the road, where it is still in view as the dummy nears, and cuts a wide swathe, so a tap a little early or late still tells.
        // The trap itself stands past the blade, by its radius and a dummy's half width: a dummy counts as past a trap once it is
        // beyond the trap's z, and only then does the saw stop being its next trap, so that the saw's arrow stays on it and its cut
        // still tells for as long as the blade rolling across can meet the dummy.
        var saw = _root.Child(Named("Circular saw", 'X')).At(-3.1f, 0, z + SawPast).Kinematic();
        saw.Tag = HazardStroll_Core.ObstacleTag;
        saw.BoxTrigger(SawReach, 2, SawCut, new(SawTrail, 1, -SawPast));
        var blade = saw.Child("Blade").At(0, 0.9f, -SawPast).Turned(roll: 90);
        blade.Shows(Model.Of("HazardStrollBlade", static m =>
        {
            m.Add(Shapes.Cylinder(0.85f, 0.08f, sides: 24), Colors.Steel);
            for (var tooth = 0; tooth < 12; tooth++)
                m.Add(Shapes.Cone(0.12f, 0.25f, sides: 4), Colors.Steel.Darker(0.2f), Quaternion.Euler(0, tooth * 30, 0) * new Vector3(0, 0, 0.9f), new(90, tooth * 30, 0));
            m.Add(Shapes.Cylinder(0.2f, 0.14f, sides: 12), Colors.Red);
        }));
        saw.Child("Guard").At(0, 1.2f, -SawPast).Shows(Shapes.Box(0.3f, 1.1f, 1.9f), Materials.Glossy(Colors.Yellow));
        // Its slot across the road answers a tap as the saw does, for the same reason as the canister's reach; the dummy walks
        // through it without noticing, being on a layer that ignores the pieces'.
        var slot = saw.Child(Named("Saw slot", 'X')).At(-saw.Transform.LocalPosition.X, 0, -SawPast).OnLayer(HazardStrollTemplates.PiecesLayer);
        slot.Tag = HazardStroll_Core.ObstacleTag;
        slot.BoxTrigger(RoadWidth + 2, 0.2f, 0.9f, new(0, 0.1f, 0));
        var spin = saw.Add(new Animator { Controller = HazardStrollTemplates.Spin(), Enabled = false });
        var trap = saw.Add(new HazardStroll_Cirkular { AC = spin });
        // The band that the blade cuts glows across the road, so that a finger waits for the dummy to stand on it: the slot alone
        // told nothing of how near he had to be, and a saw let go a few steps early rolled past in front of him.
        Reach(_root.Child("Saw cut").At(0, 0, z), trap, x: 0, RoadWidth / 2 + 0.3f, SawCut / 2, Colors.Purple, lights: true);
        // Its arrow stands just over the guard and a little in towards the road: higher up, seen from behind the dummy, it would seem
        // to point at the next trap along.
        return Add(trap, saw, markerX: 0.4f, markerY: 2.2f, markerZ: -SawPast);
    }

    /// <summary>
    /// A glow on the road over a trap's zone, in the trap's own colour, shown until the trap has acted; one that <paramref name="lights"/>
    /// shines out while the dummy stands on it, for a trap that is tapped once he is there.
    /// </summary>
    private static void Reach(SceneObject zone, HazardStroll_TrapAbstract trap, float x, float halfWidth, float halfDepth, Color color, bool lights = false)
    {
        var reach = zone.Child("Reach").At(x, 0.07f, 0).Shows(Shapes.Cylinder(1, 0.01f, sides: 28), Materials.Glowing(color with { A = 0.4f }))
            .Scaled(halfWidth, 1, halfDepth).CastingNoShadow();
        var lit = lights ? Materials.Glowing(color.Lighter(0.45f) with { A = 0.9f }) : null;
        zone.Add(new HazardStrollReachView { Trap = trap, Reach = reach.Require<MeshRenderer>(), Lit = lit });
    }

    private HazardStrollStreet Add(HazardStroll_TrapAbstract trap, SceneObject holder, float markerX = 0, float markerY = 2.6f, float markerZ = 0)
    {
        var marker = holder.Child("Marker").At(markerX, markerY, markerZ);
        var arrow = marker.Child("Arrow").Turned(pitch: 90).Shows(Things.Arrow(Colors.Yellow), Materials.Glowing(Colors.Yellow)).CastingNoShadow();
        // A dark rim just behind it keeps the arrow plain on a street of yellow and orange houses.
        var rim = arrow.Child("Rim").At(0, RimBehind, 0).Scaled(1.35f, 0.5f, 1.3f).Shows(Things.Arrow(Colors.Ink), Materials.Glowing(Colors.Ink)).CastingNoShadow();
        trap.ACtrl = marker.Add(new Animator { Controller = HazardStrollTemplates.Marker(), Enabled = false });
        marker.Add(new HazardStrollMarkerView { Marker = trap.ACtrl, Arrow = arrow.Require<MeshRenderer>(), Rim = rim.Require<MeshRenderer>() });
        _data.TrapList.Add(trap);
        _data.TrapList.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        return this;
    }

    private SceneObject Zone(string what, char letter, float z, float depth, float height, float x = 0, float width = ZoneWidth)
    {
        var zone = _root.Child(Named(what, letter)).At(0, 0, z);
        zone.Tag = HazardStroll_Core.ObstacleTag;
        zone.BoxTrigger(width, height, depth, new(x, height / 2, 0));
        return zone;
    }

    private void MakeRoad()
    {
        var total = _length + Behind + 14;
        var road = _root.Child("Road").At(0, 0, (_length + 14 - Behind) / 2);
        road.Tag = GroundTag;
        road.Shows(Streets.Road(total, RoadWidth, Pavement));
        road.BoxCollider(RoadWidth + Pavement * 2 + 30, 1, total, new(0, -0.5f + 0.04f, 0));
    }

    private void MakeHouses()
    {
        var walls = _theme.Dye(Materials.Plain, static palette => palette.Scenery);
        var roofs = _theme.Dye(Materials.Plain, static palette => palette.Trim);
        var edge = RoadWidth / 2 + Pavement;
        var i = 0;
        for (var z = -Behind + 3; z < _length + 14; z += 5.5f, i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var house = _root.Child("House").At(side * (edge + 2.6f), Streets.KerbHeight, z).Turned(yaw: side > 0 ? -90 : 90);
                house.Shows(Buildings.House(Color.White, Color.White), (i + (side > 0 ? 1 : 0)) % 2 == 0 ? walls : roofs).Scaled(1.3f + 0.2f * (i % 3));
                if (i % 2 == 0)
                    _root.Child("Lamp").At(side * (edge - 0.4f), Streets.KerbHeight, z + 2.7f).Shows(Buildings.StreetLamp);
            }
        }
    }

    private void MakeFinish()
    {
        var finish = _root.Child("Finish").At(0, 0, _length);
        finish.Tag = HazardStroll_Dummy.FinishTag;
        finish.BoxTrigger(RoadWidth + 4, 3, 0.6f, new(0, 1.5f, 0));
        finish.Child("Line").Shows(Things.FinishLine(RoadWidth + 1, Colors.Red, 4.2f));
    }

    private static Mesh LidMesh => Model.Of("HazardStrollLid", static m =>
    {
        m.Add(Shapes.Cylinder(0.74f, 0.05f, sides: 20), Color.White);
        for (var bar = -2; bar <= 2; bar++)
            m.Add(Shapes.Box(1.1f - MathF.Abs(bar) * 0.2f, 0.02f, 0.07f), Color.White.Darker(0.3f), new(0, 0.035f, bar * 0.22f));
    });

    private static Mesh Bolt => Model.Of("HazardStrollSign", static m => m
        .Add(Shapes.Box(0.06f, 0.2f, 0.02f), Colors.Yellow, new(0, 0.08f, 0), new(0, 0, 25))
        .Add(Shapes.Box(0.06f, 0.2f, 0.02f), Colors.Yellow, new(0, -0.08f, 0), new(0, 0, -25)));
}
