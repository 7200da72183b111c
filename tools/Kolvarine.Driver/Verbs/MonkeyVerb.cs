using System.CommandLine;

namespace Kolvarine.Driver.Verbs;

/// <summary>
/// Plays at random: taps on what can be tapped and anywhere else, drags, pauses and network outages. A throw in the game is an
/// error; a screen that stays the same through a long run of actions is stuck. Either is printed with what reproduces it, and the game starts again.
/// </summary>
sealed class MonkeyVerb : Verb
{
    /// <summary>So many actions in a row that change nothing on the screen mean that it is stuck.</summary>
    const int StuckActions = 200;

    readonly Option<int> taps = new("--taps") { Description = "How many things to do", DefaultValueFactory = _ => 2000 };
    readonly Option<bool> home = new("--home") { Description = "Begin on the home screen, with a player who has played a while" };

    public MonkeyVerb() : base("monkey", "Taps, drags, waits and cuts the network at random, and counts what goes wrong")
    {
        Add(taps);
        Add(home);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        int count = arguments.GetValue(taps);
        if (count < 0)
            throw new DriveException("--taps takes a count of 0 or more");

        var monkey = new Monkey(options, arguments.GetValue(home), Console.Error);
        monkey.Run(count);
        return new Outcome(new { errors = monkey.Errors, stuck = monkey.Stuck, screensSeen = monkey.ScreensSeen.Count },
            Passed: monkey.Errors == 0 && monkey.Stuck == 0);
    }

    sealed class Monkey(GameOptions options, bool fromHome, TextWriter report)
    {
        readonly Random random = new(options.Seed);
        HeadlessGame game = null!;
        int outageLeft;
        string lastScreen = "";
        int unchanged;
        bool wasNegative;

        public int Errors { get; private set; }

        public int Stuck { get; private set; }

        public SortedSet<string> ScreensSeen { get; } = [];

        public void Run(int count)
        {
            game = Start();
            try
            {
                for (int action = 1; action <= count; action++)
                {
                    try
                    {
                        Act();
                        CheckPurse(action);
                        if (Look() >= StuckActions)
                        {
                            Stuck++;
                            Report(action, $"stuck for {StuckActions} actions on {lastScreen}");
                            Renew();
                        }
                    }
                    catch (DriveException error)
                    {
                        Errors++;
                        Report(action, error.Message);
                        Renew();
                    }
                }
            }
            finally
            {
                game.Dispose();
            }
        }

        /// <summary>A balance below nothing is counted as an error, once for each time it goes there.</summary>
        void CheckPurse(int action)
        {
            (int coins, int cash) = (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash());
            bool negative = coins < 0 || cash < 0;
            if (negative && !wasNegative)
            {
                Errors++;
                Report(action, $"a negative balance: {coins} coins, {cash} cash");
            }

            wasNegative = negative;
        }

        HeadlessGame Start() => fromHome ? HeadlessGame.AtHome(options) : HeadlessGame.Launch(options);

        /// <summary>A fault can leave the game half way through a frame, so it starts afresh on the same data.</summary>
        void Renew()
        {
            (outageLeft, unchanged) = (0, 0);
            game.Services.Offline = false;
            game.Restart();
        }

        void Act()
        {
            if (outageLeft > 0 && --outageLeft == 0)
                game.Services.Offline = false;

            switch (random.Next(100))
            {
                case < 70:
                    TapControl();
                    break;
                case < 80:
                    game.Tap(RandomPoint());
                    break;
                case < 90:
                    Drag();
                    break;
                case < 97:
                    game.Wait(0.1f + 3 * random.NextSingle());
                    break;
                default:
                    outageLeft = random.Next(5, 60);
                    game.Services.Offline = true;
                    break;
            }
        }

        void TapControl()
        {
            (Element Control, Vector2 Point)[] controls = [.. ScreenReader.Tappable()];
            if (controls.Length == 0)
                Drag();
            else
                game.Tap(controls[random.Next(controls.Length)].Point);
        }

        /// <summary>Half the drags begin somewhere on something that takes them, such as a slider or a scroll view.</summary>
        void Drag()
        {
            Vector2[] draggable = [.. SceneManager.FindAll<Element>()
                .Where(element => element.Get<IDragHandler>() is Behaviour { IsLive: true } && element.IsInteractableInHierarchy)
                .Select(element => (element, point: RandomPointIn(element.CanvasBounds)))
                .Where(found => Reaches(Pointer.TopmostAt(found.point), found.element))
                .Select(found => found.point)];
            Vector2 from = draggable.Length > 0 && random.Next(2) == 0 ? draggable[random.Next(draggable.Length)] : RandomPoint();
            game.Drag(from, RandomPoint(), seconds: 0.1f + 0.9f * random.NextSingle());
        }

        static bool Reaches(Element? hit, Element target)
        {
            for (; hit is not null; hit = hit.ParentElement)
            {
                if (hit == target)
                    return true;
            }

            return false;
        }

        Vector2 RandomPoint() => RandomPointIn(new Rect(Vector2.Zero, Screen.CanvasSize));

        Vector2 RandomPointIn(Rect area) => area.Min + new Vector2(random.NextSingle(), random.NextSingle()) * area.Size;

        /// <summary>Notes the screens on show, and returns for how many actions the screen has stayed as it is.</summary>
        int Look()
        {
            ScreensSeen.Add($"scene {game.Scene}");
            if (game.Window is { } window)
                ScreensSeen.Add(window);

            ScreensSeen.UnionWith(game.Pops);
            string screen = $"scene {game.Scene}, window {game.Window}, pops [{string.Join(", ", game.Pops)}]"
                + $", texts: {string.Join(" | ", game.Texts.Select(text => text.ReplaceLineEndings(" ")))}";
            unchanged = screen == lastScreen ? unchanged + 1 : 0;
            lastScreen = screen;
            return unchanged;
        }

        void Report(int action, string what) =>
            report.WriteLine($"Action {action} (reproduce with --seed {options.Seed} --taps {action}"
                + $"{(fromHome ? " --home" : "")}): {what.Split('\n')[0]}");
    }
}
