namespace Kolvarine.Game.App;

/// <summary>A fountain of coins or of cash from the middle of the screen.</summary>
public sealed class RewardEffect : View
{
    /// <summary>How long a fountain stays active after its last throw, for everything to fall.</summary>
    const float SettleSeconds = 5;

    ParticleEmitter coin_eff = null!;
    ParticleEmitter cash_eff = null!;
    Routine? coin_coro;
    Routine? cash_coro;

    public RewardEffect() => this.Filling().Floating().IgnoresPointer = true;

    public void ShowCoinEff() => Restart(ref coin_coro, coin_eff);

    public void ShowCashEff() => Restart(ref cash_coro, cash_eff);

    protected override Node Layout() => Theme.Stack(
        coin_eff = Theme.Fountain("UI/coin").Hidden(),
        cash_eff = Theme.Fountain("UI/cash").Hidden());

    static IEnumerator Play(ParticleEmitter fountain)
    {
        fountain.Active = true;
        fountain.Play();
        yield return Wait.Seconds(fountain.Duration + SettleSeconds);
        fountain.Active = false;
    }

    void Restart(ref Routine? playing, ParticleEmitter fountain)
    {
        playing?.Stop();
        playing = StartRoutine(Play(fountain));
    }
}
