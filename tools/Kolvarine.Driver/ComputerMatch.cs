using System.Diagnostics;
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Driver;

/// <summary>One whole match of the computer against itself, in a game of its own, and what was seen in it.</summary>
public sealed class ComputerMatch
{
    const float LongestMatchSeconds = 3600;

    readonly HeadlessGame game;
    readonly GameContainer match;

    ComputerMatch(HeadlessGame game, int level, GameMode mode)
    {
        (this.game, Level) = (game, level);
        match = game.StartComputerMatch(level, mode);
        match.table.OnPotEvent += OnPot;
    }

    public int Level { get; }

    /// <summary>The match was decided, paid and left.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Every strike after the break.</summary>
    public List<PlayedShot> Shots { get; } = [];

    public int Turns => match.player_one.CueCount + match.player_two.CueCount;

    public int Timeouts { get; private set; }

    /// <summary>For each turn after the first, the slowest frame in which it was planned or aimed, with all else done in it.</summary>
    public List<TimeSpan> PlanTimes { get; } = [];

    /// <summary>For each turn after the first, the slowest of its frames, from the one in which its clock starts to its strike or timeout.</summary>
    public List<TimeSpan> TurnFrameTimes { get; } = [];

    public static ComputerMatch Play(GameOptions options, int level, GameMode mode)
    {
        using var game = HeadlessGame.AtHome(options);
        var played = new ComputerMatch(game, level, mode);
        for (float deadline = Time.Real + LongestMatchSeconds; !played.IsFinished && Time.Real < deadline;)
            played.WatchFrame();

        return played;
    }

    void WatchFrame()
    {
        var player = (AIPlayer)match.CurrentPlayer;
        (Game.Match.Timer? clock, FinderData? aimed, int turns) = (player.GetTimer(), player.AimedShot, player.CueCount);
        long start = Stopwatch.GetTimestamp();
        game.Step();
        TimeSpan took = Stopwatch.GetElapsedTime(start);
        IsFinished = match.IsDestroyed;

        if (match.CurrentPlayer.GetTimer() is { } running && running != clock)
        {
            PlanTimes.Add(took);
            TurnFrameTimes.Add(took);
        }
        else
        {
            if (player.AimedShot != aimed && PlanTimes is [.., TimeSpan planning] && took > planning)
                PlanTimes[^1] = took;
            if (clock is not null && TurnFrameTimes is [.., TimeSpan slowest] && took > slowest)
                TurnFrameTimes[^1] = took;
        }

        if (player.CueCount == turns)
            return;

        if (!match.shoot_progress_controller.ShootIsInProgress)
            Timeouts++;
        else if (player.AimedShot is { } shot)
            Shots.Add(new(shot.Type, Potted: false));
    }

    void OnPot(PocketTrigger pocket, BallPhysics ball)
    {
        if (match.CurrentPlayer is AIPlayer { AimedShot: { } shot } && shot.AimBall == ball && shot.AimPocketRange == pocket.Range)
            Shots[^1] = Shots[^1] with { Potted = true };
    }
}

/// <param name="Potted">The planned ball dropped into the planned pocket.</param>
public readonly record struct PlayedShot(FinderType Kind, bool Potted);
