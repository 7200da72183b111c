namespace Kolvarine.Game.Match;

/// <summary>
/// The aiming guide. It guesses nothing: it runs the ball model on scratch balls, as far ahead as the chalk allows.
/// This file shows lines and marks; the others follow the balls.
/// </summary>
public sealed partial class CueTrackAiming : Spatial
{
    const int MostLines = 7;
    const int MostMarks = 3;
    const float StopMarkHeight = 0.026f;

    /// <summary>A mark's ring is as wide as a ball; its picture has a margin.</summary>
    const float MarkWidthInRadii = 2.4f;

    int linesUsed;
    int marksUsed;

    public CueTrackAiming()
    {
        cueTrackLines = [.. Enumerable.Range(0, MostLines).Select(_ => Add(new CueTrackLine()))];
        cueTrackPoints = [.. Enumerable.Range(0, MostMarks).Select(_ => Add(Mark("Match/Controls/contact")))];
        cueStopPoint = Add(Mark("Match/Controls/stop"));
    }

    public CueTrackLine[] cueTrackLines { get; }

    public WorldSprite[] cueTrackPoints { get; }

    /// <summary>Shown on a ball that may not be hit.</summary>
    public WorldSprite cueStopPoint { get; }

    public CueTrackAimingType type { get; private set; }

    /// <summary>The length drawn after a contact, in ball radii.</summary>
    public float aimRate { get; private set; }

    public float aimingLength => aimRate * GamePhysics.R;

    /// <summary>The contacts that the guide now shows, by ball.</summary>
    public Dictionary<BallPhysics, BallFixedData> fixedBallDic { get; } = [];

    public void SetAim(float aimRate) => this.aimRate = aimRate;

    public void SetType(CueTrackAimingType type) => this.type = type;

    public Dictionary<BallPhysics, BallFixedData> GetFixedDic() => fixedBallDic;

    public void Hide()
    {
        Restart();
        HideUnused();
    }

    internal static WorldSprite Mark(Sprite picture) =>
        new(picture, MarkWidthInRadii * GamePhysics.R) { Order = TableOrder.Ball + 1, Active = false };

    void Restart()
    {
        fixedBallDic.Clear();
        (linesUsed, marksUsed, cueStopPoint.Active) = (0, 0, false);
    }

    void HideUnused()
    {
        foreach (CueTrackLine line in cueTrackLines.AsSpan(linesUsed))
            line.Hide();
        foreach (WorldSprite mark in cueTrackPoints.AsSpan(marksUsed))
            mark.Active = false;
    }

    /// <summary>Shows the segment that was built last.</summary>
    void ShowLine(BallPhysics ball, bool isStraight, bool isLast) =>
        cueTrackLines[linesUsed++].Show(positionCache, positionCacheIndex, getBallLineId(ball), isStraight, isLast);

    void ShowMark(Vector3 pos) => showPoint(marksUsed++, pos);

    void showPoint(int index, Vector3 pos) => (cueTrackPoints[index].Position, cueTrackPoints[index].Active) = (pos, true);

    void ShowStop(Vector3 pos) => (cueStopPoint.Position, cueStopPoint.Active) = (pos with { Y = StopMarkHeight }, true);

    /// <summary>The number of the ball whose colour the line takes.</summary>
    int getBallLineId(BallPhysics ball) => scene != RayCastHitScene.Lucky
        ? ball.Get<Ball>()!.ball_id
        : ball.Get<IIdComponent>()?.Id switch
        {
            "cue" => Ball.CueBallId,
            "aim" => 1,
            "other" => 3,
            _ => Ball.EightBallId,
        };

    void addOrNewFixedData(BallPhysics ball, int fixBallAdd = 0, int fixWallAdd = 0)
    {
        BallFixedData contacts = fixedBallDic.GetValueOrDefault(ball) ?? (fixedBallDic[ball] = new BallFixedData());
        contacts.FixedBallCnt += fixBallAdd;
        contacts.FixedWallCount += fixWallAdd;
    }
}
