namespace Kolvarine.Game.Rewards;

/// <summary>What the two pops about the rented cue share: the cue itself, with what its first level gives.</summary>
public abstract class RentalCuePop : UIPopBase
{
    protected const float CueWidth = 760;

    protected RentalCuePop() => Attach(new NormalPopAnimation());

    protected CueSkinData skin_data { get; private set; } = null!;

    /// <summary>Rents a cue for some seconds from now and puts it in the player's hands.</summary>
    public static void RentAndUse(CueSkinData cue, long seconds)
    {
        ApplicationModel.AddCueUseTime(cue, seconds);
        ApplicationModel.SetCurrentCueId(cue.Id);
        EventManager.OnCurrentCueChange(ApplicationModel.CurrentCueId);
    }

    protected CueSkinParamGroup paramGroup { get; } = new(pipWidth: 28, columns: 2);

    protected CueSkinDesc cueDesc { get; } = new(CueWidth);

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        if (!ApplicationModel.TryGetCueSkinDataById(ApplicationModel.TimeCueId, out CueSkinData? cue))
            throw new InvalidOperationException($"The tables have no rented cue {ApplicationModel.TimeCueId}");

        skin_data = cue;
        cueDesc.Init(cue);

        // For a cue at level 0 these are its first level's.
        paramGroup.Show([cue.UpgradeForce, cue.UpgradeAim, cue.UpgradeSpin, cue.UpgradeTime]);
    }

    /// <summary>The cue on a lit well, with its stats under it.</summary>
    protected Element CueShowcase() => Theme.Column(20,
        Theme.Well(Theme.Glow(CueWidth, Palette.Gold.Top.WithAlpha(0.35f)), cueDesc).Padded((32, 20)),
        paramGroup);
}
