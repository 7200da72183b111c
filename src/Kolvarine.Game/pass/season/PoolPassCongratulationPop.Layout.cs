/*
 * Stacks one card for each reward type in the same spot; beforeShow then leaves active just the
 * one that matches the reward. The animator moves the stack as a whole, so its clips need not know
 * which card is visible.
 */
namespace Kolvarine.Game.Pass;

partial class PoolPassCongratulationPop
{
    PoolPassRewardItemDesc[] item_trans_lst = null!;
    Label rewardName = null!;
    Animator collectAnimator = null!;

    protected override Node Layout()
    {
        string[] types = [RewardTypes.Coin, RewardTypes.Cash, RewardTypes.Cue, RewardTypes.Avatar];
        item_trans_lst = [.. types.Select(type => new PoolPassRewardItemDesc(type, 330, 440).Named(type))];
        Element card = Theme.Stack(item_trans_lst);
        ParticleEmitter sparks = Theme.Burst(Palette.Gold.Top, playOnEnable: true);
        // The collect clip swells to 1.15, is gone by 0.8 seconds and sets off the sparks at 0.7.
        // That fits inside ItemSeconds, the shorter of the two waits before closing.
        collectAnimator = card.Attach(new Animator(
            new Clip("arrive").Scale(card, (0, 0.4f), (0.45f, 1, Ease.OutBack)).Rotation(card, (0, -12), (0.45f, 0)),
            new Clip("get_item1").Scale(card, (0, 1), (0.2f, 1.15f), (0.8f, 0, Ease.InBack)).Call(0.7f, () => sparks.Play()))
        {
            PlayOnEnable = "arrive",
        });

        return Theme.Column(
            Theme.Ribbon(Theme.Title("Congratulations!")),
            Theme.Showcase(640, Palette.Gold.Top, sparks, card).High(500),
            rewardName = Theme.Title().WithoutTags(),
            Theme.Button("Collect", ButtonKind.Primary, OnCollectClick));
    }
}
