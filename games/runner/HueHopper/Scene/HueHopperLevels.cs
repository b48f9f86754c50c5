namespace ZizGames.Runner.HueHopper;

/// <summary>
/// The levels, each a beam, a speed and its blocks (see <see cref="HueHopperCourse"/>). The beam has two poses: at rest, with the
/// <c>U</c> face up, and rolled, with the <c>R</c> face up; each tap swaps them, so a block ahead on the face that is up must be rolled
/// away before the runner reaches it, and rolled back before the next one of the other face.
/// </summary>
public static class HueHopperLevels
{
    private static readonly (float Length, float Speed, string Blocks)[] Courses =
    [
        // 1: a few blocks on top, far apart, with coins before each: tap once to roll a block away, then twice more.
        (170, 7, "U40 U85 U130"),
        // 2: blocks on the other face too, so the beam has to be rolled back.
        (200, 7.5f, "U35 R65 U95 R125 U155"),
        // 3: taller blocks.
        (220, 8, "U35 R60:1.6 U85 R110:1.6 U135:1.6 R160 U185"),
        // 4: blocks on the faces that never come up: they pass by and need no tap.
        (240, 8.5f, "U35 L45 R60 D70 U85 L100 R115:1.6 U140 D150 R165 U190:1.6 R210"),
        // 5: closer together.
        (260, 9, "U30 R48 U66 L75 R84:1.6 U102 D110 R120 U138:1.6 R156 U174 L180 R192 U210 R228"),
        // 6: two blocks in a row on one face: no tap between them.
        (280, 9, "U30 U40 R60 R70:1.6 U92 L100 R114 U136 U146 R166 D172 U186 R206 R216 U238"),
        // 7: faster.
        (300, 10.5f, "U35 R55 U75:1.6 L82 R95 U115 U125 R145 D150 U165 R185:1.6 U205 R225 U245 R265"),
        // 8: close pairs on both faces.
        (300, 10, "U30 R42 U54 R66 L70 U90 R102:1.6 U114 D120 R136 U148 R160 U180 R192 U204 R216 U236 R248 U260"),
        // 9: a long run of everything.
        (340, 11, "U30 R44 U58:1.6 L64 R72 R82 U100 D106 R116 U130 U140 R156:1.6 U170 L176 R184 U198 R212 R222 U240 D246 R254:1.6 U268 R282 U296 R310"),
        // 10: the fastest, densest beam.
        (360, 12, "U30 R42 U54 L60 R66:1.6 U80 U90 R104 D110 U118 R130:1.6 U142 R154 L160 U168 R180 R190 U206 D212 R220 U232:1.6 R244 U256 R268 U282 R294 U306 R318 U330"),
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Courses.Length; level++)
        {
            var (length, speed, blocks) = Courses[level];
            yield return new HueHopperCourse { Name = $"HueHopper {level + 1}", Length = length, Speed = speed, Blocks = blocks };
        }
    }
}
