/*
 * Plays a game's first level undrawn to learn how long it lasts, then plays it again with drawing
 * on and takes its picture before the end. Create checks the choice of games and finds the
 * repository before it opens the one hidden window that the games share. Cover does both runs and
 * returns the cropped picture, which Create writes over any cover.png already in the game's
 * folder.
 */
using System.CommandLine;
using ZizDesktop.Windowing;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Commands;

/// <summary><c>covers GAMES</c>: a picture of each game in play, without its interface, into <c>games/&lt;family&gt;/&lt;Stem&gt;/cover.png</c>.</summary>
internal static class CoversCommand
{
    public const int Width = 360, Height = 480;
    private const float PlaySeconds = 2.5f;

    public static Command Create(IReadOnlyList<Game> catalogue)
    {
        var games = Options.Games();
        var command = new Command("covers", "Writes each game's cover.png into its folder") { games };
        command.SetAction(result =>
        {
            if (GameSelection.Parse(result.GetValue(games)!, catalogue) is not { } chosen)
                return Options.BadUsage;
            if (Repository.Root() is not { } root)
            {
                Console.Error.WriteLine("Covers are written into the games' folders: run this inside the repository.");
                return 1;
            }

            using var window = new Window("Covers", isHidden: true);
            foreach (var game in chosen)
            {
                var folder = Path.Combine(root, "games", game.Family.ToString().ToLowerInvariant(), game.Stem);
                // A game without a folder is reported and skipped, and the games after it still
                // get their covers.
                if (!Directory.Exists(folder))
                {
                    Console.Error.WriteLine($"{game.Stem}: there is no folder {folder}");
                    continue;
                }

                File.WriteAllBytes(Path.Combine(folder, "cover.png"), Cover(window, game).ToPng());
                Console.WriteLine($"{game.Stem}: {Path.Combine(folder, "cover.png")}");
            }

            return 0;
        });
        return command;
    }

    /// <summary>Level 1 a little while into play as its pilot plays it, well before the end, with the interface hidden: every canvas but those that lie in the world.</summary>
    public static Texture Cover(Window window, Game game)
    {
        var length = RunCommand.Play(game, (1, 1), seed: 1, Player.Win, RunCommand.DefaultSeconds).First().Seconds;
        using var run = new Playthrough(game, new PlayOptions { IsDrawn = true });
        run.Enter(1);
        run.StartFromMenu();
        // A level of 3 seconds is pictured at 1.5, one of 20 seconds at 2.5.
        run.PlayFor(Player.Win, (float)Math.Min(PlaySeconds, length / 2));
        // The &= leaves a world canvas that was already off switched off.
        foreach (var canvas in Scene.FindAll<Canvas>())
            canvas.Enabled &= canvas.Mode == CanvasMode.World;
        run.Frame(Moment.Between);
        // The capture keeps the screen's proportions and is then cut: a 540 x 960 screen gives 360
        // x 640, of which the middle 480 rows stay.
        return Pictures.Middle(window.Capture(Width, Width * Screen.Height / Screen.Width), Width, Height);
    }
}
