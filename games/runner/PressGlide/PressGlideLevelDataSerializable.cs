namespace ZizGames.Runner.PressGlide;

/// <summary>
/// A board as text: each line is a column across the board, the leftmost first, and each token of a line is one row further along.
/// A token's first character names what stands there (see <see cref="PlatformDictionary"/>); an optional digit after it picks which
/// of that kind's templates, such as <c>C2</c>. Rows are spaced by the first line's length, so tokens are kept one character wide
/// (with their digit, two).
/// </summary>
public sealed class PressGlideLevelDataSerializable : LevelDataFromTextBaseSerializable
{
    public enum LevelPartType
    {
        Clothes = 0,
        Obstacle = 1,
        Coins = 2,
        Fuel = 3,
        Undefined = 4,
    }

    public sealed class LevelPartInfo
    {
        public LevelPartType Type;

        /// <summary>In board units.</summary>
        public Vector3 Position;

        /// <summary>Which template of the kind's list; -1 for one at random.</summary>
        public int Index = -1;
    }

    /// <summary>Which character stands for which kind of part: the shortcut at position k stands for the type at position k.</summary>
    public sealed class PlatformDictionary
    {
        public List<LevelPartType> LevelPartTypes = [];
        public List<char> Shortcuts = [];

        public LevelPartType FindPlatformType(char character)
        {
            var at = Shortcuts.IndexOf(character);
            if (at >= 0 && at < LevelPartTypes.Count)
                return LevelPartTypes[at];

            Log.Error("The shortcut you used does not exist in the shortcut dictionary. Please check your area level string.");
            return LevelPartType.Undefined;
        }

        public char FindShortcut(LevelPartType type) => Shortcuts[LevelPartTypes.IndexOf(type)];
    }

    public List<LevelPartInfo> LevelPartsList = [];
    public PlatformDictionary? Dictionary;

    /// <summary>In board units of 10 world units each.</summary>
    public float LevelLength;

    public float LevelWidth;

    /// <summary>The share of the board's width over which the columns spread.</summary>
    public float XMultiplier;

    /// <summary>Written by the parser: the x of the outermost column, in board units.</summary>
    public float BiggestX;

    public override void ParseLevelData()
    {
        LevelPartsList.Clear();
        var lines = LevelDataAreaString.Split('\n');
        var n = lines.Length;
        if (n > 0 && lines[^1].Length == 0)
            n--;
        if (n == 0)
            return;

        var w = XMultiplier * LevelWidth / n;
        var half = n / 2;
        var d = n % 2 == 1 ? 0 : 0.5f;
        // A first line of one character would put every row at the same z, or divide by zero: rows then fall one board unit apart.
        var rowTokens = lines[0].Length / 2;
        var h = rowTokens > 0 ? LevelLength / rowTokens : 1;
        BiggestX = w * (half - d);

        var separator = TabReplacementSeparatorToken.Length > 0 ? TabReplacementSeparatorToken[0] : ';';
        for (var g = 0; g < n; g++)
        {
            var x = w * (g - half + d);
            var tokens = lines[g].Split(separator);
            for (var j = 0; j < tokens.Length; j++)
            {
                var token = tokens[j];
                if (token.Length == 0)
                    continue;

                var type = (Dictionary ?? DefaultDictionary()).FindPlatformType(token[0]);
                if (type == LevelPartType.Undefined)
                    continue;

                var index = token.Length >= 2 && char.IsAsciiDigit(token[1]) ? token[1] - '0' : -1;
                LevelPartsList.Add(new LevelPartInfo { Type = type, Position = new Vector3(x, 0, h * j), Index = index });
            }
        }
    }

    public static PlatformDictionary DefaultDictionary() => new()
    {
        Shortcuts = ['C', 'O', 'N', 'F', '_'],
        LevelPartTypes = [LevelPartType.Clothes, LevelPartType.Obstacle, LevelPartType.Coins, LevelPartType.Fuel, LevelPartType.Undefined],
    };
}
