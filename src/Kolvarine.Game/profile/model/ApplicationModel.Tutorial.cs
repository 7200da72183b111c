/*
 * Decides which one-time hints are still due. Each hint keeps an int that is 0 until something is
 * marked, and its getter goes through Loaded, so the first question asked loads the whole model.
 * The Need and Is methods only compare these ints, some together with the match record, while the
 * Mark and Set methods write the preference key and the property in one go. At load,
 * loadTutorialStatus reads the keys and then silences the early hints in memory for a player with
 * enough matches or wins.
 */
namespace Kolvarine.Game.Profile;

// The hints that are shown once. They belong to the device and outlive a log-out.
public static partial class ApplicationModel
{
    /// <summary>
    /// Steps 0 to 4 leave the box tutorial open; 5 and above close it.
    /// </summary>
    const int TutorialBoxDone = 5;
    const int TimeCoinHintCount = 2;
    /// <summary>
    /// Stands in for a missing key. The usual default of 0 would make index 0 count as the second
    /// box.
    /// </summary>
    const int NoSecondBoxYet = -1;
    /// <summary>
    /// Equal to the slot count, so it lies past the last zero-based slot and matches none of them.
    /// </summary>
    const int SecondBoxTipsOver = TierBoxSlotCount;

    /// <summary>A player past this many matches, or wins, no longer needs the early hints.</summary>
    const int NoviceMatches = 3;

    /// <summary>
    /// Ten wins still keep the second box's tips; the eleventh ends them at the next load.
    /// </summary>
    const int SecondBoxTipsLastWin = 10;

    public static int TutorialTierBoxStatus { get => Loaded(ref field); private set; }

    /// <summary>The slot of the second victory box, which has tips of its own.</summary>
    public static int TutorialSecondBottomBoxIndex { get => Loaded(ref field); private set; }

    static int TutorialSceneStatus { get => Loaded(ref field); set; }

    static int TutorialUnlockPoolPass { get => Loaded(ref field); set; }

    static int TutorialTimeCoinButton { get => Loaded(ref field); set; }

    static int TutorialChangeSide { get => Loaded(ref field); set; }

    static int TutorialChangeDragRotate { get => Loaded(ref field); set; }

    static int TutorialConfirmPotType { get => Loaded(ref field); set; }

    static int TutorialChangeSpin { get => Loaded(ref field); set; }

    static int TutorialHitEight { get => Loaded(ref field); set; }

    static int TutorialTierSelect { get => Loaded(ref field); set; }

    static int TutorialSecondBoxTips { get => Loaded(ref field); set; }

    /// <summary>
    /// Both conditions count: the flag keeps the scene from a second new profile on the same
    /// device, and the match count keeps it from a played profile on a new device.
    /// </summary>
    public static bool NeedTutorialScene() => TutorialSceneStatus == 0 && GetGameRecordData().GameCount == 0;

    public static void MarkTutorialSceneFinished() => TutorialSceneStatus = Stored(PrefKeys.TutorialScene, 1);

    /// <summary>
    /// Holds only while the player has exactly one win, so a second win ends the box tutorial even
    /// if its step never reached 5.
    /// </summary>
    public static bool NeedTutorialBox() => GetGameRecordData().GameWinCount == 1 && TutorialTierBoxStatus < TutorialBoxDone;

    public static int GetTutorialBoxStep() => TutorialTierBoxStatus;

    public static void SetTutorialBoxStep(int step) => TutorialTierBoxStatus = Stored(PrefKeys.TutorialTierBox, step);

    /// <summary>Whether the box in a slot is one of the first two, which the tutorial looks after.</summary>
    public static bool IsTwoWinCountBox(int index) =>
        NeedTutorialBox()
        || (index == TutorialSecondBottomBoxIndex && NeedTutorialFirstBoxTips() && GetGameRecordData().GameWinCount <= NoviceMatches);

    /// <summary>
    /// Once the index has reached SecondBoxTipsOver it is final, and later calls neither write the
    /// key nor change the property. Until then a new index replaces the old one: -1, then 2, then
    /// 3.
    /// </summary>
    public static void SetTutorialSecondBottomBoxIndex(int index)
    {
        if (TutorialSecondBottomBoxIndex < SecondBoxTipsOver)
            TutorialSecondBottomBoxIndex = Stored(PrefKeys.TutorialSecondBottomBox, index);
    }

    /// <summary>
    /// Reads the flag that MarkTutorialSecondBoxTips sets; IsTwoWinCountBox stops singling out the
    /// second box once it is 1.
    /// </summary>
    public static bool NeedTutorialFirstBoxTips() => TutorialSecondBoxTips == 0;

    public static void MarkTutorialSecondBoxTips() => TutorialSecondBoxTips = Stored(PrefKeys.TutorialSecondBoxTips, 1);

    public static bool IsFirstUnlockPoolPass() => TutorialUnlockPoolPass == 0;

    public static void MarkUnlockPoolPass() => TutorialUnlockPoolPass = Stored(PrefKeys.TutorialUnlockPoolPass, 1);

    public static bool NeedTutorialTimeCoinButton() => TutorialTimeCoinButton < TimeCoinHintCount;

    public static void MarkTutorialTimeCoinButton()
    {
        // The increment comes before the write, so key and property agree: 0 becomes 1, then 2,
        // and from there nothing more is written.
        if (NeedTutorialTimeCoinButton())
            SetInt(PrefKeys.TutorialTimeCoinButton, ++TutorialTimeCoinButton);
    }

    public static bool NeedTutorialChangeSide() => TutorialChangeSide == 0;

    public static void MarkTutorialChangeSide() => TutorialChangeSide = Stored(PrefKeys.TutorialChangeSide, 1);

    public static bool NeedTutorialChangeDragRotate() => TutorialChangeDragRotate == 0;

    public static void MarkTutorialChangeDragRotate() => TutorialChangeDragRotate = Stored(PrefKeys.TutorialChangeDragRotate, 1);

    public static bool NeedTutorialConfirmPotType() => TutorialConfirmPotType == 0;

    public static void MarkTutorialConfirmPotType() => TutorialConfirmPotType = Stored(PrefKeys.TutorialConfirmPotType, 1);

    public static bool NeedTutorialChangeSpin() => TutorialChangeSpin == 0;

    public static void MarkTutorialChangeSpin() => TutorialChangeSpin = Stored(PrefKeys.TutorialChangeSpin, 1);

    public static bool NeedTutorialHitEight() => TutorialHitEight == 0;

    public static void MarkTutorialHitEight() => TutorialHitEight = Stored(PrefKeys.TutorialHitEight, 1);

    public static bool NeedTutorialTierSelect() => TutorialTierSelect == 0;

    public static void MarkTutorialTierSelect() => TutorialTierSelect = Stored(PrefKeys.TutorialTierSelect, 1);

    /// <summary>
    /// Runs after the player's data is loaded, because the last step needs the match record. That
    /// step must stay last, or the stored values would overwrite the hints it silences.
    /// </summary>
    static void loadTutorialStatus()
    {
        TutorialSceneStatus = GetInt(PrefKeys.TutorialScene);
        TutorialTierBoxStatus = GetInt(PrefKeys.TutorialTierBox);
        TutorialUnlockPoolPass = GetInt(PrefKeys.TutorialUnlockPoolPass);
        TutorialTimeCoinButton = GetInt(PrefKeys.TutorialTimeCoinButton);
        TutorialChangeSide = GetInt(PrefKeys.TutorialChangeSide);
        TutorialChangeDragRotate = GetInt(PrefKeys.TutorialChangeDragRotate);
        TutorialConfirmPotType = GetInt(PrefKeys.TutorialConfirmPotType);
        TutorialChangeSpin = GetInt(PrefKeys.TutorialChangeSpin);
        TutorialHitEight = GetInt(PrefKeys.TutorialHitEight);
        TutorialTierSelect = GetInt(PrefKeys.TutorialTierSelect);
        TutorialSecondBoxTips = GetInt(PrefKeys.TutorialSecondBoxTips);
        TutorialSecondBottomBoxIndex = GetInt(PrefKeys.TutorialSecondBottomBox, NoSecondBoxYet);
        SkipHintsForExperiencedPlayer(GetGameRecordData());
    }

    // In memory only: the next profile on this device may be a beginner's.
    static void SkipHintsForExperiencedPlayer(PlayerGameRecordData record)
    {
        // Three matches still leave these hints on; a fourth turns them off at the next load.
        if (record.GameCount > NoviceMatches)
            TutorialChangeSide = TutorialChangeDragRotate = TutorialConfirmPotType = TutorialChangeSpin = TutorialTierSelect = 1;

        if (record.GameWinCount > NoviceMatches)
            TutorialHitEight = 1;

        // This also makes SetTutorialSecondBottomBoxIndex refuse new slots for as long as the
        // profile stays loaded.
        if (record.GameWinCount > SecondBoxTipsLastWin)
            TutorialSecondBottomBoxIndex = SecondBoxTipsOver;
    }
}
