/*
 * Tests components that move or arrange transforms: a rig following a target, a panning camera, a
 * transform cache, sorting into grid cells, and a lighting preset that restores what it replaced.
 * The follow tests share Rig, which sets fixed starting positions that the expected numbers are
 * worked out from. The other tests build their own objects and compare the state before and after
 * one call or one change of lifetime.
 */
using static ZizFramework.Utilities.FollowTargetTransformController;

namespace ZizFramework.Tests;

public sealed class FollowingTests : LevelCycleTest
{
    /// <summary>
    /// An axis that is not followed keeps the rig's own value. The rig starts at (0, 5, 2) and the
    /// target stands at (3, 4, 10), so following Z alone gives (0, 5, 10).
    /// </summary>
    [Theory]
    [InlineData(FollowType.AllAxes, 3, 4, 10)]
    [InlineData(FollowType.Z, 0, 5, 10)]
    [InlineData(FollowType.XY, 3, 4, 2)]
    [InlineData(FollowType.YZ, 0, 4, 10)]
    public void The_rig_follows_on_its_axes_only(FollowType mode, float x, float y, float z)
    {
        var rig = Rig(new FollowTargetTransformController { FollowMode = mode, IsInstant = true });
        Frames();

        AssertNear(new Vector3(x, y, z), rig.Transform.Position);
    }

    [Fact]
    public void The_rig_covers_a_sixth_of_the_way_each_frame_and_need_not_come_back()
    {
        var rig = Rig(new FollowTargetTransformController { CanMoveBackInZ = false });
        rig.Target!.Position = new Vector3(-6, 5, 8);
        Frames();

        // In x the rig covers a sixth of the way to -6, which is -1. In z the target went back
        // from 10 to 8, but the rig still heads for 10: 2 + (10 - 2) / 6.
        AssertNear(new Vector3(-1, 5, 2 + 8f / 6), rig.Transform.Position);
    }

    [Fact]
    public void Panning_keeps_the_grabbed_point_under_the_finger()
    {
        LoadGame();
        var cameras = CameraManager.Instance;
        var pan = new CameraDragPanController
        {
            CameraTransform = cameras.CameraTransform,
            PanMode = CameraDragPanController.PanModeType.XY,
            CameraLimitsMin = new(-20),
        };
        var (from, to) = (new Vector3(300, 700, 0), new Vector3(500, 600, 0));
        // Read before the drag, since moving the camera changes which world point lies under each
        // screen position.
        var grabbed = cameras.GetZ0WorldPosition(from);
        pan.Drag(from, to);

        AssertNear(Vector3.Zero, cameras.GetZ0WorldPosition(Screen.Center.XY0) - cameras.CameraTransform.Position.WithZ(0));
        AssertNear(grabbed, cameras.GetZ0WorldPosition(to));
    }

    /// <summary>
    /// The second element asks for an ID already taken. Its removal must not clear the entry, which
    /// belongs to the first; only when the first goes does the lookup give null.
    /// </summary>
    [Fact]
    public void A_refused_duplicate_leaves_the_rightful_entry_when_it_goes()
    {
        var cache = new SceneObject("Cache").Add<TransformCacheController>();
        var first = new SceneObject("First").With(new TransformCacheElement { ID = "Score" });
        var second = new SceneObject("Second").With(new TransformCacheElement { ID = "Score" });
        Frames();

        Entity.DestroyNow(second);
        Assert.Same(first.Transform, cache.GetTransformForID("Score"));
        Entity.DestroyNow(first);
        Assert.Null(cache.GetTransformForID("Score"));
    }

    [Fact]
    public void Loose_objects_are_sorted_into_the_cells_they_stand_in()
    {
        var loose = new SceneObject("Loose");
        var things = new[] { 0.9f, 1.1f, -1.1f, 2.9f }.Select(x => loose.Child("Thing").At(x, 0, 0).Transform).ToList();
        // The grid is scaled by 2, so a cell is 2 wide and centred on its index: 0.9 / 2 rounds to
        // 0, 1.1 / 2 and 2.9 / 2 to 1, and -1.1 / 2 to -1.
        new ReparentTransformsPerPosition { SourceRootList = [loose.Transform], ReferenceTransform = new SceneObject("Grid").Scaled(2).Transform }.Reparent();

        Assert.Equal(["(0, 0, 0)", "(1, 0, 0)", "(-1, 0, 0)", "(1, 0, 0)"], things.Select(thing => thing.Parent!.SceneObject.Name));
        // Things in the same cell share one parent object, and the change of parent leaves their
        // world position alone.
        Assert.Same(things[1].Parent, things[3].Parent);
        AssertNear(1.1f, things[1].Position.X);
    }

    [Fact]
    public void A_lighting_preset_gives_back_what_it_found()
    {
        Atmosphere.FogEndDistance = 77;
        var night = new LightingSettingsDataSO { Data = { FogEndDistance = 5 } };
        var preset = new SceneObject("Night").Add(new LightingSettingsDataContainerMono { Data = night });
        Assert.Equal(5, Atmosphere.FogEndDistance);

        // Adding the component applied the preset; disabling it puts back the 77 found at that
        // moment.
        preset.Enabled = false;
        Assert.Equal(77, Atmosphere.FogEndDistance);
    }

    private static FollowTargetTransformController Rig(FollowTargetTransformController rig)
    {
        rig.CameraTransform = new SceneObject("Rig").At(0, 5, 2).With(rig).Transform;
        rig.Target = new SceneObject("Player").At(3, 4, 10).Transform;
        return rig;
    }
}
