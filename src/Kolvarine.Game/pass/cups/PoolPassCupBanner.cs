namespace Kolvarine.Game.Pass;

/// <summary>The profile's strip of the newest cups. A tap opens the list of all of them.</summary>
public sealed class PoolPassCupBanner(int cardCount = 3, float cardWidth = 200, float cardHeight = 200) : View
{
    PoolPassCupCard[] card_lst = null!;

    public void Show()
    {
        PoolPassSavedInfo[] newestFirst = [.. PoolPassCupCard.OwnedCups().Reverse()];
        foreach ((int index, PoolPassCupCard card) in card_lst.Index())
        {
            card.Active = index < newestFirst.Length;
            if (card.Active)
                card.SetData(newestFirst[index]);
        }
    }

    protected override Node Layout()
    {
        card_lst = [.. Enumerable.Range(0, cardCount).Select(_ => new PoolPassCupCard(cardWidth, cardHeight).Hidden())];
        return Theme.Tappable("Cups", OnClick, Theme.Row(16, [.. card_lst.Select(Stand)]));
    }

    static void OnClick()
    {
        PopupManager.Instance.ShowPop("PoolPassCupPop");
        SoundPlayer.PlayClick();
    }

    /// <summary>A place that shows the shadow of a cup until its card covers it.</summary>
    Node Stand(PoolPassCupCard card) =>
        Theme.Well(Theme.Picture("SpriteDefault/cup", cardHeight * 0.7f).Tinted(Palette.Panel.Top), card).Padded(0).Sized(cardWidth, cardHeight);
}
