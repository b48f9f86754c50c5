/*
 * Builds the two places of the day in code, each hung under the world object it is given and
 * coloured partly from the theme. Classroom puts up the shell, then the furniture, then a camera
 * mount for each entry of Corners, and returns the room with the mounts in that order. Corners and
 * Watched are read by the same index, so a change to one list must be matched in the other. Yard
 * is separate, stands at YardAt and comes back switched off, so its user has to switch it on.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Where the day is spent: a classroom twelve metres square, its desks in rows, the blackboard on the far wall and a security camera
/// in each corner of the ceiling; and the school yard, a lawn behind the school with trees along a brick path. The yard lies well
/// away from the classroom, so that neither is seen from the other.
/// </summary>
public static class CampusKeeperRooms
{
    /// <summary>
    /// Half the side, as the room is centred on its origin: the walls stand at -6 and 6. The camera
    /// corners, watched points, desks and windows' spacing are plain numbers fitted to this size
    /// and do not follow a change here.
    /// </summary>
    public const float HalfRoom = 6;
    public const float RoomHeight = 3.2f;

    /// <summary>Where the yard's chore is laid out.</summary>
    public static readonly Vector3 YardAt = new(60, 0, 0);

    /// <summary>What each corner camera watches, by number: the blackboard, the door, the windows and the desks.</summary>
    private static readonly Vector3[] Watched = [new(0, 1.5f, 6), new(-6, 1.1f, -3), new(6, 1.4f, 1), new(0.5f, 0.7f, -1)];

    /// <summary>
    /// Each lies 0.4 in from two walls and 0.3 under the ceiling. The entry at an index looks at
    /// the Watched entry of the same index: the first, at the left of the front wall, looks across
    /// at the blackboard.
    /// </summary>
    private static readonly Vector3[] Corners = [new(-5.6f, 2.9f, -5.6f), new(5.6f, 2.9f, 5.6f), new(-5.6f, 2.9f, 5.6f), new(5.6f, 2.9f, -5.6f)];

    public static (SceneObject Room, List<Transform> Mounts) Classroom(SceneObject world, Theme theme)
    {
        var room = world.Child("Classroom");
        var paint = theme.Dye(Materials.Matt(Color.White), static palette => palette.Sky.Lighter(0.55f));
        room.Child("Floor").Shows(Floor(HalfRoom * 2, HalfRoom * 2, tile: 1.5f), Materials.Patterned(Colors.Wood.Lighter(0.15f), Patterns.Planks(0.12f), 8, 8)).CastingNoShadow();
        // A floor mesh turned over, so that its visible side looks down into the room.
        room.Child("Ceiling").At(0, RoomHeight, 0).Turned(pitch: 180).Shows(Floor(HalfRoom * 2, HalfRoom * 2), Materials.Matt(Color.White)).CastingNoShadow();
        // The walls are floor meshes too: the pitch of -90 stands them up and the yaw turns each
        // to face inward. They are centred on their origin, hence the lift by half the room's
        // height.
        room.Child("Back Wall").At(0, RoomHeight / 2, HalfRoom).Turned(pitch: -90).Shows(Floor(HalfRoom * 2, RoomHeight), paint).CastingNoShadow();
        room.Child("Front Wall").At(0, RoomHeight / 2, -HalfRoom).Turned(pitch: -90, yaw: 180).Shows(Floor(HalfRoom * 2, RoomHeight), paint).CastingNoShadow();
        room.Child("Left Wall").At(-HalfRoom, RoomHeight / 2, 0).Turned(pitch: -90, yaw: -90).Shows(Floor(HalfRoom * 2, RoomHeight), paint).CastingNoShadow();
        room.Child("Right Wall").At(HalfRoom, RoomHeight / 2, 0).Turned(pitch: -90, yaw: 90).Shows(Floor(HalfRoom * 2, RoomHeight), paint).CastingNoShadow();
        // Each strip is 0.04 thick and its centre is drawn in by 0.02, so that its back lies flush
        // with the wall.
        room.Child("Skirting").Shows(Model.Of("CampusKeeper skirting", static m => m
            .Add(Box(HalfRoom * 2, 0.12f, 0.04f), Colors.Wood.Darker(0.2f), new(0, 0.06f, HalfRoom - 0.02f))
            .Add(Box(HalfRoom * 2, 0.12f, 0.04f), Colors.Wood.Darker(0.2f), new(0, 0.06f, -HalfRoom + 0.02f))
            .Add(Box(0.04f, 0.12f, HalfRoom * 2), Colors.Wood.Darker(0.2f), new(-HalfRoom + 0.02f, 0.06f, 0))
            .Add(Box(0.04f, 0.12f, HalfRoom * 2), Colors.Wood.Darker(0.2f), new(HalfRoom - 0.02f, 0.06f, 0)))).CastingNoShadow();

        Office.Blackboard(room).At(0, 0, HalfRoom - 0.15f).Turned(yaw: 180).Scaled(1.3f);
        // The centres fall at -3, -0.4 and 2.2 along the left wall; with panes 1.8 wide that
        // leaves 0.8 of wall between them.
        for (var i = 0; i < 3; i++)
            room.Child($"Window {i}").At(-HalfRoom + 0.03f, 1.75f, -3 + i * 2.6f).Turned(yaw: 90).Shows(Window, Materials.Glowing(Color.Hex(0xBFE8FF)));
        // The height 1.05 is half the door's 2.1, which puts its foot on the floor.
        room.Child("Door").At(-1.5f, 1.05f, -HalfRoom + 0.04f).Shows(Model.Of("CampusKeeper door frame", static m => m
            .Add(RoundedBox(1.0f, 2.1f, 0.05f, 0.02f), Colors.Wood)
            .Add(Sphere(0.04f, 10), Colors.Steel, new(0.38f, 0, -0.04f)))).CastingNoShadow();
        // The disc and rim are tipped by 90 to face the room, and the hands lie further towards it
        // so that the face does not hide them. The long hand points up and the short one right:
        // three o'clock.
        room.Child("Clock").At(2, 2.55f, HalfRoom - 0.03f).Shows(Model.Of("CampusKeeper clock", static m => m
            .Add(Cylinder(0.22f, 0.04f, sides: 24), Color.White, Vector3.Zero, new(90, 0, 0))
            .Add(Torus(0.22f, 0.02f, 24), Colors.Ink, Vector3.Zero, new(90, 0, 0))
            .Add(Box(0.02f, 0.14f, 0.01f), Colors.Ink, new(0, 0.06f, -0.03f))
            .Add(Box(0.1f, 0.02f, 0.01f), Colors.Ink, new(0.05f, 0, -0.03f)))).CastingNoShadow();
        Color[] posters = [Colors.Yellow, Colors.Pink, Colors.Teal];
        // The step of 1.6 gives 2.5 and 0.9; the third poster is moved a further 1.8, from -0.7 to
        // -2.5.
        for (var i = 0; i < posters.Length; i++)
            room.Child($"Poster {i}").At(HalfRoom - 0.03f, 1.8f, 2.5f - i * 1.6f + (i == 2 ? -1.8f : 0)).Turned(yaw: -90).Shows(RoundedBox(0.8f, 1.0f, 0.01f, 0.02f), posters[i]).CastingNoShadow();

        Color[] seats = [Colors.Orange, Colors.Teal, Colors.Yellow, Colors.Purple];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // Columns stand at -2.7, -0.9, 0.9 and 2.7, rows at -1.6, -0.1 and 1.4, so the
                // aisle between columns is centred on the room.
                var at = new Vector3(-2.7f + column * 1.8f, 0, -1.6f + row * 1.5f);
                Office.SchoolDesk(room, seats[(row + column) % seats.Length]).At(at).Turned(yaw: 180);
                // The chair takes the next colour round the list, so it differs from its own desk,
                // and stands on the side away from the blackboard.
                Furniture.Chair(room, seats[(row + column + 1) % seats.Length]).At(at + new Vector3(0, 0, -0.55f));
            }
        }

        Office.Locker(room, Colors.Blue).At(HalfRoom - 0.3f, 0, 4.6f).Turned(yaw: -90);
        Office.Locker(room, Colors.Blue).At(HalfRoom - 0.3f, 0, 4.1f).Turned(yaw: -90);
        room.Child("Plant").At(-5.3f, 0, 5.3f).Shows(Model.Of("CampusKeeper plant", static m => m
            .Add(Cone(0.22f, 0.4f, 0.28f, sides: 14), Colors.Orange, new(0, 0, 0))
            .Add(Nature.Crown, Colors.Green, new(0, 0.35f, 0), scale: new(0.6f))));

        var mounts = new List<Transform>();
        for (var i = 0; i < Corners.Length; i++)
            mounts.Add(Mount(room, i));
        return (room, mounts);
    }

    /// <summary>A security camera on the ceiling; its first child is the point that it must watch.</summary>
    private static Transform Mount(SceneObject room, int index)
    {
        var mount = room.Child($"Camera Mount {index + 1}").At(Corners[index]);
        // Made before Look because the mount's first child is taken as the watched point. The
        // mount itself is not turned, so the plain difference serves as the local place: for the
        // first camera (5.6, -1.4, 11.6).
        mount.Child("Watched").At(Watched[index] - Corners[index]);
        var look = mount.Child("Look");
        // Only the visible model is turned. Turning the mount instead would swing the watched
        // point away with it.
        look.Transform.Rotation = Quaternion.LookRotation(Watched[index] - Corners[index], Vector3.Up);
        // The lens sits at the front of the body on +Z, the axis that the look rotation aims at
        // the watched point.
        look.Shows(Model.Of("CampusKeeper security camera", static m => m
            .Add(RoundedBox(0.16f, 0.14f, 0.3f, 0.04f), Color.White, Vector3.Zero)
            .Add(Cylinder(0.05f, 0.04f, sides: 12), Colors.Ink, new(0, 0, 0.16f), new(90, 0, 0))
            .Add(Sphere(0.02f, 8), Colors.Red, new(0.05f, 0.05f, 0.12f))));
        return mount.Transform;
    }

    /// <summary>
    /// The bars are 0.03 deep against the pane's 0.02, so they stand out on both faces instead of
    /// flickering within it.
    /// </summary>
    private static Mesh Window => Model.Of("CampusKeeper window", static m => m
        .Add(RoundedBox(1.8f, 1.3f, 0.02f, 0.02f), Color.White)
        .Add(Box(0.05f, 1.3f, 0.03f), Color.White.Darker(0.1f))
        .Add(Box(1.8f, 0.05f, 0.03f), Color.White.Darker(0.1f)));

    /// <summary>The yard: lawn, the school's back wall behind the start, trees and benches along the path, a fence at the end.</summary>
    public static SceneObject Yard(SceneObject world, Theme theme)
    {
        // Everything below is placed relative to this point. The lawn is 90 wide, so its near edge
        // is at 15 across the world, still clear of the classroom's wall at 6.
        var yard = world.Child("School Yard").At(YardAt);
        var grass = theme.Dye(Materials.Patterned(Color.White, Patterns.Noise(0.08f), 12, 12), static palette => palette.Ground);
        yard.Child("Lawn").At(0, 0, 15).Shows(Floor(90, 90, tile: 6), grass).CastingNoShadow();
        yard.Child("School").At(0, 0, -7).Shows(Buildings.Block(storeys: 3), Colors.Orange.Darker(0.1f));
        for (var i = 0; i < 7; i++)
        {
            // Even trees go left and odd ones right, 4.5, 5.5 or 6.5 from the middle by turns and
            // 5 apart in depth: the first three stand at -4.5, 5.5 and -6.5.
            var side = i % 2 == 0 ? -1 : 1;
            yard.Child($"Tree {i}").At(side * (4.5f + i % 3), 0, 3 + i * 5).Shows(Nature.Tree(i % 3 == 0 ? Colors.Orange : Colors.Green));
        }

        for (var i = 0; i < 3; i++)
            yard.Child($"Bench {i}").At(3.1f, 0, 6 + i * 8).Turned(yaw: -90).Shows(Model.Of("CampusKeeper bench", static m => m
                .Add(RoundedBox(1.4f, 0.06f, 0.4f, 0.02f), Colors.Wood, new(0, 0.45f, 0))
                .Add(RoundedBox(1.4f, 0.3f, 0.05f, 0.02f), Colors.Wood, new(0, 0.7f, 0.2f))
                .Pair(RoundedBox(0.06f, 0.45f, 0.4f, 0.02f), Colors.Ink, new(0.6f, 0.22f, 0))));
        yard.Child("Fence").At(-6, 0, 33).Shows(Buildings.Fence(12));
        return yard.Inactive();
    }
}
