/*
 * Draws one random outcome per call of TryRematch and then plays it out over time in a routine.
 * Decide turns the draw into an Offer, and Present reads it from rematch_type to show the button,
 * wait and put the mark in its place. Stop cuts the sequence short, and TryRematch calls it first
 * so that two sequences never run on the same elements.
 */
namespace Kolvarine.Game.Match;

/// <summary>Decides on the result window whether the opponent stays for a rematch, and for how long.</summary>
/// <param name="btn_trans">The rematch button.</param>
/// <param name="cannot_trans">The mark that says the opponent has gone.</param>
public sealed class RematchCaculator(Element btn_trans, Element cannot_trans) : Component
{
    Routine? coro;
    Offer rematch_type;

    enum Offer
    {
        Rematch,
        RematchThenRefuseTwice,
        None,
    }

    public void TryRematch(bool isOneWin)
    {
        Stop();
        Reset(btn_trans);
        Reset(cannot_trans);

        rematch_type = Decide(isOneWin);
        Log.Info(rematch_type switch
        {
            Offer.Rematch => " can rematch ",
            Offer.RematchThenRefuseTwice => " delay can not rematch ",
            _ => " can not rematch ",
        });
        coro = StartRoutine(Present());
    }

    /// <summary>
    /// Ends the waiting steps only; the button and the mark stay as they are until the next
    /// TryRematch hides them.
    /// </summary>
    public void Stop()
    {
        coro?.Stop();
        coro = null;
    }

    static Offer Decide(bool isOneWin)
    {
        float draw = Rng.Value;
        Log.Info($" rematch with {(isOneWin ? "success" : "fail")} rate: {draw}");
        if (isOneWin && ApplicationModel.GetGameRecordData().GameWinCount == 1)
            return Offer.None;

        (float eager, float willing) = isOneWin ? (0.1f, 0.5f) : (0.35f, 0.75f);
        // After a win, a draw of 0.3 is not below 0.1 but is below 0.5, so it gives
        // RematchThenRefuseTwice; after a loss the same draw is below 0.35 and gives Rematch.
        return draw < eager ? Offer.Rematch : draw < willing ? Offer.RematchThenRefuseTwice : Offer.None;
    }

    static void Reset(Element element)
    {
        element.KillTweens();
        element.Active = false;
    }

    static void PopIn(Element element, float seconds)
    {
        (element.Scale, element.Active) = (0, true);
        element.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    static Wait Hesitate(string logLabel, float least, float most)
    {
        float seconds = Rng.Range(least, most);
        Log.Info($"{logLabel} {seconds}");
        return Wait.Seconds(seconds);
    }

    IEnumerator Present()
    {
        yield return Hesitate("show delay", 0.1f, 0.5f);
        if (rematch_type != Offer.None)
        {
            PopIn(btn_trans, 0.15f);
            yield return Hesitate("wait delay not match", 8, 15);
        }

        // Reached by each offer: None gets here after the short first delay, the others once 8 to
        // 15 seconds have passed without a Stop.
        Refuse();
        if (rematch_type == Offer.RematchThenRefuseTwice)
        {
            yield return Hesitate("wait delay not match", 2, 5);
            Refuse();
        }
    }

    void Refuse()
    {
        btn_trans.Active = false;
        PopIn(cannot_trans, 0.2f);
    }
}
