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
        // 1: three blocks far apart, with coins before each: tap once to roll the first away, then twice more, for the second on the
        // face that the roll turned up and the third on top again.
        (170, 7, "U40 R85 U130"),
        // 2: more blocks on both faces, closer together.
        (200, 7.5f, "U35 R65 U95 R125 U155"),
        // 3: taller blocks.
        (220, 8, "U35 R60:1.6 U85 R110:1.6 U135:1.6 R160 U185"),
        // 4: blocks on the faces that never come up: they pass by and need no tap.
        (240, 8.5f, "U35 L45 R60 D70 U85 L100 R115:1.6 U140 D150 R165 U190:1.6 R210"),
        // 5: closer together, and twice a block right after one of the other face: roll, and roll back at once.
        (260, 9, "U30 R48 U66 L75 R84:1.6 U102 R109 U128:1.6 D134 R146 U164 L170 R182 U189 R208 U226 R233"),
        // 6: two blocks in a row on one face: no tap between them.
        (280, 9.5f, "U30 U40 R58 U65 R84:1.6 R94 U112 L120 R130 U137 U147 R166 D172 U184 R191 R201 U220 R227 U246"),
        // 7: faster.
        (300, 10.5f, "U35 R50 U57:1.6 L64 R75 U90 U100 R116 D122 U129 R146:1.6 U153 R170 U185 R192 U210 R217 U234 R252 U259"),
        // 8: close pairs on both faces.
        (300, 10, "U30 R37 U54 R61 L68 U80 R87:1.6 U104 D110 R117 U134 R141 U158 R165 U180 R187 U204 R211 U228 R235 U252 R259"),
        // 9: a long run of everything.
        (340, 11, "U30 R37 U54:1.6 L60 R68 R78 U94 D100 R108 U124 U134 R148:1.6 U155 L164 R172 U187 R194 R204 U222 D228 R236:1.6 U243 R260 U267 R284 U291"),
        // 10: the fastest, densest beam.
        (360, 12, "U30 R37 U56 L62 R66:1.6 U82 U92 R108 D114 U118 R134:1.6 U141 R160 L166 U170 R186 R196 U212 D218 R222 U238:1.6 R245 U264 R271 U290 R297 U316 R323"),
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
