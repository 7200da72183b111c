/*
 * Fills a profile through the same ApplicationModel calls for every run, so that scripts and
 * pictures start from a known player. Create builds the full profile from balances, level, match
 * record, cues, chalk, boxes and hints, in that order. CreateAfterFirstWin builds a much earlier
 * one, with a single win and its box. ReachLevel and SeeEveryHint can also be called alone to
 * bring about just that part.
 */
namespace Kolvarine.Driver;

/// <summary>The profile of someone who has played for a few evenings and has seen every hint.</summary>
public static class SeasonedPlayer
{
    public const int Level = 9;
    public const int Coins = 12450;
    public const int Cash = 86;

    const int FinishedBoxTutorialStep = 100;
    const int TimeCoinHints = 10;

    /// <summary>Writes it into a fresh profile.</summary>
    public static void Create()
    {
        // Adds only what is missing, so the balance comes to Coins whatever the profile starts
        // with: from 500 it adds 11950.
        ApplicationModel.AddCoin(Coins - ApplicationModel.GetCurrentCoin());
        ApplicationModel.AddCash(Cash - ApplicationModel.GetCurrentCash());
        ReachLevel(Level);
        PlayMatches(tierId: 1, count: 21);
        PlayMatches(tierId: 2, count: 8);
        CollectCuesAndChalk();
        ApplicationModel.TryAddTierBox(1);
        ApplicationModel.TryAddTierBox(2);
        SeeEveryHint();
    }

    /// <summary>Someone who has just won a first match and has not touched its box.</summary>
    public static void CreateAfterFirstWin()
    {
        // Only the tutorial scene is marked here; the other hints are left as they are, unlike in
        // SeeEveryHint.
        ApplicationModel.MarkTutorialSceneFinished();
        ApplicationModel.FreshGameState(1, cue_cnt: 1, pot_add: 8);
        ApplicationModel.AddTierGameCount(1, is_success: true);
        ApplicationModel.FreshRecordData(result: true, coin_reward: 0);
        ApplicationModel.TryAddTierBox(1);
    }

    /// <summary>A little way into a level, with its level-up already shown.</summary>
    public static void ReachLevel(int level)
    {
        PlayerExp exp = ApplicationModel.GetCurrentExp();
        // Two fifths of the way to the next level: between 1000 and 1500 the target is 1200. At
        // the top level both ends are the same, so the target is that level's own figure.
        int target = (int)float.Lerp(exp.GetRewardByLevel(level).Exp, exp.GetRewardByLevel(Math.Min(level + 1, exp.MaxLevel)).Exp, 0.4f);
        // The call takes a difference, not a total, and the difference is negative if the profile
        // is already past the target.
        ApplicationModel.AddCurrentExp(target - exp.current_exp);
        ApplicationModel.ChangeMarkExp(target);
    }

    public static void SeeEveryHint()
    {
        ApplicationModel.MarkTutorialSceneFinished();
        ApplicationModel.SetTutorialBoxStep(FinishedBoxTutorialStep);
        ApplicationModel.MarkTutorialSecondBoxTips();
        ApplicationModel.MarkUnlockPoolPass();
        ApplicationModel.MarkTutorialChangeSide();
        ApplicationModel.MarkTutorialChangeDragRotate();
        ApplicationModel.MarkTutorialConfirmPotType();
        ApplicationModel.MarkTutorialChangeSpin();
        ApplicationModel.MarkTutorialHitEight();
        ApplicationModel.MarkTutorialTierSelect();
        // This hint is marked ten times over, where the others take one call each.
        for (int i = 0; i < TimeCoinHints; i++)
            ApplicationModel.MarkTutorialTimeCoinButton();
    }

    /// <summary>Two of every three are won.</summary>
    static void PlayMatches(int tierId, int count)
    {
        for (int match = 0; match < count; match++)
        {
            // Matches 0, 3, 6 and so on are lost, so each run opens with a loss: 21 matches give
            // 14 wins, and 8 give 5.
            bool won = match % 3 != 0;
            ApplicationModel.FreshGameState(tierId, cue_cnt: 1, pot_add: won ? 8 : 4);
            ApplicationModel.AddTierGameCount(tierId, won);
            // A win records twice the tier's cost as its reward, a loss 0.
            ApplicationModel.FreshRecordData(won, won ? 2 * ApplicationModel.GetTierData(tierId).cost : 0);
        }
    }

    static void CollectCuesAndChalk()
    {
        int[] piecesFound = [9, 5, 4, 3, 1, 2];
        // Zip stops at the shorter list, so at most the first six cues get pieces, the first of
        // them 9.
        foreach ((CueSkinData cue, int pieces) in ApplicationModel.GetTierTotalCueSkinDataList(2).Zip(piecesFound))
            ApplicationModel.AddCueSkinPiece(cue, pieces);

        ApplicationModel.AddChalk(90002, 6);
        ApplicationModel.AddChalk(90004, 2);
    }
}
