namespace Kolvarine.Game.Match;

/// <summary>The chalk beside the table, which opens the choice of chalk. It keeps showing the one that the match began with.</summary>
public sealed class ChalkIngameSelectButton : Button
{
    const float Side = 112;
    const float RestScale = 0.5f;

    readonly ChalkIconIdle iconIdle = new();
    GameContainer container = null!;

    public ChalkIngameSelectButton()
    {
        Size = new Vector2(Side);
        Element face = Add(Theme.Layer(Theme.Picture("Match/Controls/socket", Side + 16).Floating(), iconIdle.Floating()));
        Attach(new CustomUIButtonAnimation(face));
    }

    public void PassDependencies(GameContainer container)
    {
        this.container = container;
        Init(ApplicationModel.CurrentChalkId);
    }

    public void Init(int chalkId)
    {
        iconIdle.Init(ApplicationModel.GetChalkInfoData(chalkId), auto_rotate: true);
        iconIdle.KillTweens();
        (iconIdle.Scale, iconIdle.Position) = (RestScale, Vector2.Zero);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (container.chalk_ingame_controller.TryShowIngameSelectPop())
            SoundPlayer.PlayClick();
    }

    /// <summary>Shows another chalk, which flies in from the middle of the screen.</summary>
    public void ChangeChalk(int chalkId)
    {
        Init(chalkId);
        ChalkFlight.Play(iconIdle, growSeconds: 0.2f, RestScale, flySeconds: 0.3f);
    }

    public void StopRotate() => iconIdle.SetRoateStatus(false);
}
