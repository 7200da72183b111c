namespace Kolvarine.Game.Match;

/// <summary>The banners that slide in over the bottom rail, one at a time. The call for a pocket stays up until it is answered.</summary>
public sealed partial class GameTurnMessage : View
{
    const float ShownY = 20;
    const float TextRestY = -100;
    const float IconRestY = -130;
    const float SlideSeconds = 0.3f;
    const float StaySeconds = 1.8f;

    readonly Queue<SpriteMessage> message_queue = new();
    SpriteMessage? target_pocket_msg;

    /// <summary>The banner on screen or on its way.</summary>
    public SpriteMessage? current_show_msg { get; private set; }

    public void ShowMessage(string msg) => playOrEnqueue(new SpriteMessage(msg));

    public void ShowMessage(SpriteMessage m) => playOrEnqueue(m);

    public void playOrEnqueue(SpriteMessage m)
    {
        message_queue.Enqueue(m);
        if (current_show_msg is null)
            queueRowNext();
    }

    public void SetTargetPocket(string msg) => target_pocket_msg = new SpriteMessage(msg);

    public void CheckShowTargetPocket()
    {
        if (target_pocket_msg is not null)
            playOrEnqueue(target_pocket_msg);
    }

    public void HideTargetPocket()
    {
        if (current_show_msg == target_pocket_msg)
            CutShort();
        target_pocket_msg = null;
    }

    public void ClearMessageQueue()
    {
        CutShort();
        message_queue.Clear();
    }

    /// <summary>Shows a banner at once, past the queue.</summary>
    public void playMsg(string msg) => playMessage(new SpriteMessage(msg));

    /// <inheritdoc cref="playMsg"/>
    public void playMsgWithIcon(string msg, Sprite picture) => playMessage(new SpriteMessage(msg, picture));

    void queueRowNext()
    {
        current_show_msg = message_queue.TryDequeue(out SpriteMessage? next) ? next : null;
        if (next is not null)
            playMessage(next);
    }

    void playMessage(SpriteMessage m)
    {
        if (m.sprite is null)
        {
            plainText.Text = m.message;
            showMsgAnim(m, msg_trans, TextRestY);
        }
        else
        {
            (icon.Sprite, iconText.Text) = (m.sprite, m.message);
            showMsgAnim(m, msg_icon_trans, IconRestY);
        }
    }

    void showMsgAnim(SpriteMessage m, Element banner, float restY)
    {
        banner.KillTweens();
        (banner.Y, banner.Active) = (restY, true);
        banner.MoveYTo(ShownY, SlideSeconds).Eased(Ease.InSine).OnComplete(() =>
        {
            if (m != target_pocket_msg)
                SlideOut(banner, restY).Delayed(StaySeconds);
        });
    }

    void CutShort()
    {
        if (current_show_msg is null)
            return;

        // The banner's own way out would otherwise move the queue on a second time.
        Element banner = current_show_msg.sprite is null ? msg_trans : msg_icon_trans;
        banner.KillTweens();
        SlideOut(banner, TextRestY);
    }

    Tween SlideOut(Element banner, float y) => banner.MoveYTo(y, SlideSeconds).OnComplete(() =>
    {
        banner.Active = false;
        queueRowNext();
    });
}
