/*
 * Shows the victory-box slots as a table of labels and turns panel switches into calls on
 * ApplicationModel. Update clears each raised switch, acts on it and calls Refresh, which reads
 * the slots again and rewrites the texts. Nothing else updates the slot rows or the clock, so the
 * remaining times stand still between refreshes.
 */
namespace Kolvarine.Game.DevTests;

/// <summary>A view of the four victory-box slots, which unlocks and opens them by hand.</summary>
public sealed class TestTimeBoxStatus : DevTool
{
    const string Empty = "-";
    const int SlotRow = 1;
    const int ClockRow = 5;
    const int Columns = 3;
    /// <summary>
    /// Slots are numbered from 0, so stepping the panel below 0 stays at 0 and stepping above 3
    /// stays at 3.
    /// </summary>
    const int TierBoxSlots = 4;
    const float CellWidth = 220;
    const float CellHeight = 36;

    /// <summary>Not read: kept for the scene's own notes.</summary>
    public int tier_id;
    public int box_id;

    public bool fresh_box;
    public bool add_box;
    public bool start_box;
    public bool open_box;
    public int start_tier_index;
    /// <summary>
    /// In seconds; the panel changes it by a minute a step and stops at 0.
    /// </summary>
    public int open_time = 3600;
    public int open_tier_index;

    public List<TierBoxStatus?> tierBoxes { get; private set; } = [];

    /// <summary>Row 0 names the columns, rows 1 to 4 are the slots and row 5 holds the clock.</summary>
    readonly Label[][] rows = [.. Enumerable.Range(0, ClockRow + 1).Select(_ => Enumerable.Range(0, Columns).Select(_ => Theme.Small()).ToArray())];

    /// <summary>
    /// The rows wrap the same label objects that Refresh writes to, so new texts need no new
    /// layout.
    /// </summary>
    public override Element SceneTexts => Theme.Column(8, [.. rows.Select(row => Theme.Row(Theme.Gap, [.. row.Select(text => text.Sized(CellWidth, CellHeight))]))]);

    public string TextAt(int row, int column) => rows[row][column].Text;

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        ToolSetting.Switch(nameof(fresh_box), () => fresh_box, value => fresh_box = value),
        ToolSetting.Switch(nameof(add_box), () => add_box, value => add_box = value),
        ToolSetting.Switch(nameof(start_box), () => start_box, value => start_box = value),
        ToolSetting.Switch(nameof(open_box), () => open_box, value => open_box = value),
        ToolSetting.Stepped(nameof(start_tier_index), () => $"{start_tier_index}", step => start_tier_index = SlotIndex(start_tier_index + step)),
        ToolSetting.Stepped(nameof(open_time), () => $"{open_time} s", step => open_time = Math.Max(0, open_time + step * 60)),
        ToolSetting.Stepped(nameof(open_tier_index), () => $"{open_tier_index}", step => open_tier_index = SlotIndex(open_tier_index + step)),
    ];

    protected override void Start()
    {
        (rows[0][0].Text, rows[0][1].Text, rows[0][2].Text) = ("tier", "box", "unlocks in");
        Refresh();
    }

    protected override void Update()
    {
        // The switches are tested in a fixed order, so with several on in one frame an unlock is
        // tried before an opening. Each is cleared first and acts once per press.
        if (fresh_box)
        {
            fresh_box = false;
            Refresh();
        }

        if (add_box)
        {
            add_box = false;
            Log.Info($"HasEmptyTierBoxPosition {ApplicationModel.HasEmptyTierBoxPosition()}");
            Refresh();
        }

        if (start_box)
        {
            start_box = false;
            // The answer is only logged; the unlock is tried either way.
            Log.Info($"HasTierBox can start open {ApplicationModel.HasTierBox(start_tier_index)}");
            ApplicationModel.TryUnlockTierBox(start_tier_index, open_time);
            Refresh();
        }

        if (open_box)
        {
            open_box = false;
            OpenBox();
            Refresh();
        }
    }

    /// <summary>The panel steps through the four slots only.</summary>
    static int SlotIndex(int index) => Math.Clamp(index, 0, TierBoxSlots - 1);

    void OpenBox()
    {
        // Logged before the attempt, to show the state the box was in when the opening was asked
        // for.
        if (ApplicationModel.TryGetTierBoxStatus(open_tier_index, out TierBoxStatus? box))
            Log.Info($" opening with status ({box.IsUnlockingStatus} -> {box.UnlockRest})");
        else
            Log.Error($" current {open_tier_index} box can not open now!!!");

        // Tried even when the lookup above failed, which leaves the decision to ApplicationModel.
        ApplicationModel.TryOpenTierBox(open_tier_index);
    }

    void Refresh()
    {
        // A null entry is an empty slot and shows as dashes.
        tierBoxes = ApplicationModel.GetTierBoxStatusLst();
        foreach ((TierBoxStatus? box, int slot) in tierBoxes.Select((box, slot) => (box, slot)))
        {
            // Slot 0 goes to row 1, below the column names. The list must hold no more than four
            // entries: a fifth would land on the clock row and a sixth beyond the table.
            Label[] row = rows[SlotRow + slot];
            (row[0].Text, row[1].Text, row[2].Text) = box is null ? (Empty, Empty, Empty) : ($"{box.TierId}", $"{box.BoxId}", $"{box.UnlockRest}");
        }

        // The moment of this refresh in UTC milliseconds, against which the remaining times can be
        // read.
        rows[ClockRow][0].Text = $"{TimeUtils.GetUTCCurrentMilliSecondsTimeStamp()}";
    }
}
