using ZizGames.Runner.PrismPath;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Looks a few seconds down the three tracks and plans, as a person reads the boxes coming: which track to roll onto and when, and
/// whether the top colours need swapping first. Each move is planned with a hand's delay and a roll's length, and a new move waits
/// for the landing to settle. To lose, it does nothing: the middle track ends or changes colour in every level.
/// </summary>
[ReadsHidden("the prism's speed, and the speed a star brings", "a person sees how fast the boxes rush past, and feels the leap at a star")]
public sealed class PrismPathPilot : Pilot
{
    /// <summary>Where it swipes and taps: low on the screen, below the prism and clear of the buttons.</summary>
    private static readonly Vector2 HandAt = new(540, 420);

    /// <summary>Seconds from a decision to the prism leaving its track: the hand's delay and the swipe.</summary>
    private const float Leaving = 0.25f;

    /// <summary>Seconds from a decision to the prism standing on the next track.</summary>
    private const float Landing = 0.45f;

    /// <summary>Units from the prism's middle to its nose and tail, by which a box's edge is met early.</summary>
    private const float Reach = 1.5f;

    /// <summary>Decisions to plan ahead.</summary>
    private const int Horizon = 24;

    /// <summary>Decisions after a move before the next: the roll and the landing's bounce.</summary>
    private const int Settle = 3;

    /// <summary>Decisions of spare time it keeps before the last moment to act.</summary>
    private const int Slack = 5;

    /// <summary>
    /// Decisions earlier still that it swaps the top colours when no way on goes without a swap: a person who sees the colour a
    /// roll will need readies it first, so that the tap and the roll are not squeezed into the last moment.
    /// </summary>
    private const int SwapLead = 4;

    private readonly List<(float X, float Start, float End, bool IsBlue)> _boxes = [];
    private float _gate;
    private float[] _xs = [];

    public override void Win()
    {
        var player = Scene.Find<PrismPathPlayer>();
        var track = Scene.Find<PrismPathTrack>();
        if (player == null || track == null || Hand.IsBusy || !player.CanChange || !GameplayManager.Instance.IsInGameplay)
            return;

        See(track);
        var sides = 0;
        for (var k = 0; k < 3; k++)
            sides |= player.ColorPlayerSideList[k].ID == player.Color1ID ? 1 << k : 0;

        var action = Plan(track, player.CurrentTrackIndex, sides, player.IsShakingBox ? 2 : 0, player.MyRB.Position.Z, MathF.Max(player.CurrentVelocity, player.CurrentFasterVelocity), track.CurrentGatePositionZ);
        switch (action)
        {
            case 'L':
                Hand.Swipe(HandAt, -Vector2.UnitX);
                break;
            case 'R':
                Hand.Swipe(HandAt, Vector2.UnitX);
                break;
            case 'T':
                Hand.Tap(HandAt);
                break;
        }
    }

    public override void Lose()
    {
    }

    private void See(PrismPathTrack track)
    {
        _boxes.Clear();
        foreach (var box in track.Instances)
        {
            var area = box == null ? null : box.Get<PrismPathTrackColorArea>();
            if (area == null)
                continue;

            _boxes.Add((box!.Transform.Position.X, PrismPathTrack.Start(box), PrismPathTrack.End(box), area.ID == PrismPathTemplates.Blue));
        }
    }

    /// <summary>
    /// Stays put while it could still stay for <see cref="Slack"/> decisions more and find a way on; otherwise takes the action
    /// that keeps the most ways open at the end of the horizon, a roll before a swap. The ways are found breadth first over the
    /// tracks, the colours of the sides and the time left before the next roll. So it rolls with time to spare, as a person does,
    /// and swaps early where every way on needs a swap.
    /// </summary>
    private char Plan(PrismPathTrack track, int lane, int sides, int cooldown, float z, float speed, float gate)
    {
        var step = DecisionSeconds * speed;
        _gate = gate;
        _xs = [.. track.TrackStartTransformList.Select(static t => t.Position.X)];
        var start = (lane, sides, cooldown);
        if (Survivors(start, z, step, speed, ' ', Slack) > 0)
        {
            var isSwapDue = Survivors(start, z, step, speed, ' ', Slack + SwapLead) == 0 && Survivors(start, z, step, speed, ' ', 0, canSwap: false) == 0;
            return isSwapDue && Survivors(start, z, step, speed, 'T', 1) > 0 ? 'T' : ' ';
        }

        var (best, bestCount) = (' ', 0);
        foreach (var first in (char[])['L', 'R', 'T', ' '])
        {
            var count = Survivors(start, z, step, speed, first, 1);
            if (count > bestCount)
                (best, bestCount) = (first, count);
        }

        return best;
    }

    /// <summary>
    /// How many states live at the horizon after <paramref name="first"/>, repeated <paramref name="times"/> times, and then anything
    /// (no swap at all where <paramref name="canSwap"/> is false).
    /// </summary>
    private int Survivors((int, int, int) start, float z, float step, float speed, char first, int times, bool canSwap = true)
    {
        var frontier = new HashSet<(int Lane, int Sides, int Cool)> { start };
        for (var i = 0; i < Horizon && frontier.Count > 0 && z + i * step < _gate; i++)
        {
            var next = new HashSet<(int, int, int)>();
            foreach (var state in frontier)
            {
                foreach (var (after, action) in Next(state, z + i * step, step, speed))
                {
                    if ((i >= times || action == first) && (canSwap || action != 'T'))
                        next.Add(after);
                }
            }

            frontier = next;
        }

        return frontier.Count;
    }

    /// <summary>The states a decision at <paramref name="at"/> can lead to, each with the action that leads there.</summary>
    private IEnumerable<((int, int, int) State, char Action)> Next((int Lane, int Sides, int Cool) state, float at, float step, float speed)
    {
        var (l, s, cool) = state;
        if (!Holds(_xs[l], Blue(s, l), at, at + step + Reach))
            yield break;

        yield return ((l, s, Math.Max(0, cool - 1)), ' ');
        var (a, b) = ((l + 1) % 3, (l + 2) % 3);
        var swapped = s & ~((1 << a) | (1 << b)) | ((s >> a) & 1) << b | ((s >> b) & 1) << a;
        if (swapped != s)
            yield return ((l, swapped, Math.Max(1, cool - 1)), 'T');
        if (cool > 0 || !Holds(_xs[l], Blue(s, l), at, at + Leaving * speed + Reach))
            yield break;

        foreach (var (to, name) in ((int, char)[])[(l - 1, 'L'), (l + 1, 'R')])
        {
            if (to >= 0 && to <= 2 && Holds(_xs[to], Blue(s, to), at + 0.15f * speed, at + (Landing + DecisionSeconds * 2) * speed + Reach))
                yield return ((to, s, Settle), name);
        }
    }

    private static bool Blue(int sides, int side) => (sides >> side & 1) == 1;

    /// <summary>Whether boxes of the colour cover that track from one z to the other, with no gap or box of the other colour between.</summary>
    private bool Holds(float x, bool isBlue, float from, float to)
    {
        var z = from;
        to = MathF.Min(to, _gate);
        while (z <= to)
        {
            var found = false;
            foreach (var box in _boxes)
            {
                if (MathF.Abs(box.X - x) > 0.5f || box.Start > z || box.End <= z)
                    continue;
                if (box.IsBlue != isBlue)
                    return false;

                z = box.End + 0.01f;
                found = true;
                break;
            }

            if (!found)
                return false;
        }

        return true;
    }
}
