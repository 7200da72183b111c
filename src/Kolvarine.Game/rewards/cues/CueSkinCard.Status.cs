/*
 * Translates the state of a cue into what the card displays. After the name, grade and background,
 * initStatus branches on the level into locked, owned or full, and each branch sets the bar, badge
 * and lock and picks a control for both slots through Fill. Stats and rental time follow for each
 * of them. When only the selection changes, changeCurrent does the smaller job of swapping Use and
 * In Use. Cue must be set before initStatus runs, and grade_desc, is_current and the rental fields
 * carry state between the methods.
 */
namespace Kolvarine.Game.Rewards;

// Which of its controls the card shows for the cue's state. Each slot shows one of its members at most.
partial class CueSkinCard
{
    /// <summary>
    /// These three index piece_prog_sprites.
    /// </summary>
    const int NormalBar = 0;
    const int ReadyBar = 1;
    const int MaxBar = 2;
    /// <summary>
    /// These three index level_up_sprites.
    /// </summary>
    const int LockedBadge = 0;
    const int OwnedBadge = 1;
    const int ReadyBadge = 2;

    void changeCurrent(bool current)
    {
        is_current = current;
        select_go.Active = current;
        // Only an owned cue has Use or In Use in its right slot. On a locked one the slot holds a
        // buy or source button, which this swap must not cover. A card without a cue fails the
        // pattern too.
        if (Cue is { Level: > 0 })
            (use_btn.Active, using_go.Active) = (!current, current);
    }

    void initStatus()
    {
        CueSkinData cue = Cue!;
        select_go.Active = is_current;
        name_text.Text = cue.Name;
        // Set before the branches below, because WhereToGet reads it for the grade letter. With no
        // description the background falls back to the cue's own grade name.
        grade_desc = CueGradeUtils.TryGetCueGradeDesc(cue.Grade, out CueGradeDesc? desc) ? desc : null;
        grade_text.Show(cue);
        bg_img.Init(grade_desc?.name ?? cue.GradeName);
        level_text.Text = cue.Level <= 0 ? "Locked" : $"Level {cue.Level}";

        // With a MaxLevel of 5, level 0 is locked, 1 to 4 are owned, and 5 or more is full.
        if (cue.Level <= 0)
            ShowLocked(cue);
        else if (cue.Level < cue.MaxLevel)
            ShowOwned(cue);
        else
            ShowMaxLevel();

        setParams(cue);
        ShowRentalTime(cue);
    }

    void ShowLocked(CueSkinData cue)
    {
        // A locked cue can be bought once its pieces are complete. With 3 of 10 the slot shows
        // where to get more and the lock is given the 7 missing; with 10 of 10 it shows the price.
        // A cue that needs 0 pieces is for sale from the start.
        bool forSale = cue.Piece >= cue.UpgradePiece;
        // Dividing by a need of 0 would give no usable share, so such a cue gets an empty bar.
        if (cue.UpgradePiece <= 0)
            ShowPieces(0, "0/1");
        else
            ShowPieceCount(cue);

        ShowBar(NormalBar);
        ShowBadge(LockedBadge);
        grade_lock.Show(cue.Grade, cue.UpgradePiece > 0 ? cue.UpgradePiece - cue.Piece : 0, isOwned: false);
        Fill(right_slot, forSale ? PayButton(cue) : WhereToGet(cue, RightSlot));
        Fill(left_slot, null);
    }

    void ShowOwned(CueSkinData cue)
    {
        // Enough pieces change four things together: the bar, the badge, the upgrade price and the
        // left button. Without them the left slot leads to where the pieces are won.
        bool ready = cue.Piece >= cue.UpgradePiece;
        ShowPieceCount(cue);
        ShowBar(ready ? ReadyBar : NormalBar);
        ShowBadge(ready ? ReadyBadge : OwnedBadge);
        grade_lock.Show(cue.Grade, 0, isOwned: true);
        Fill(right_slot, is_current ? using_go : use_btn);
        if (ready)
            upgrade_cost_text.Text = $"{FormatNumber.Text(cue.UpgradeCoin)}<sprite index=0>";

        Fill(left_slot, ready ? upgrade_btn : WhereToGet(cue, LeftSlot));
    }

    void ShowMaxLevel()
    {
        ShowPieces(1, "Max");
        ShowBar(MaxBar);
        // Hidden directly, since this branch does not go through ShowBadge and a reused card could
        // still show an earlier badge.
        level_up_image.Active = false;
        grade_lock.Show(Cue!.Grade, 0, isOwned: true);
        Fill(right_slot, is_current ? using_go : use_btn);
        Fill(left_slot, null);
    }

    /// <summary>
    /// The cast matters: 3 of 10 gives 0.3, where integer division would give 0. Surplus pieces
    /// give a share above 1, such as 1.5 for 15 of 10.
    /// </summary>
    void ShowPieceCount(CueSkinData cue) => ShowPieces(cue.Piece / (float)cue.UpgradePiece, $"{cue.Piece}/{cue.UpgradePiece}");

    void ShowPieces(float share, string text) => piece_prog_slider.Set(share, text);

    void ShowBar(int picture) => piece_prog_slider.Fill = piece_prog_sprites[picture];

    void ShowBadge(int picture)
    {
        level_up_image.Sprite = level_up_sprites[picture];
        level_up_image.Active = picture != OwnedBadge;
    }

    /// <summary>Locked cards show what the first level gives; owned ones what they have, and in blinks what an upgrade adds.</summary>
    void setParams(CueSkinData cue)
    {
        // The second list is passed under the same condition that shows the upgrade button, so
        // blinks and button appear together. Both lists must keep the order force, aim, spin,
        // time.
        if (cue.Level <= 0)
            param_group.Show([cue.UpgradeForce, cue.UpgradeAim, cue.UpgradeSpin, cue.UpgradeTime]);
        else if (cue.Level < cue.MaxLevel && cue.Piece >= cue.UpgradePiece)
            param_group.Show([cue.Force, cue.Aim, cue.Spin, cue.Time], [cue.UpgradeForce, cue.UpgradeAim, cue.UpgradeSpin, cue.UpgradeTime]);
        else
            param_group.Show([cue.Force, cue.Aim, cue.Spin, cue.Time]);
    }

    void ShowRentalTime(CueSkinData cue)
    {
        hasTime = cue.HasTime;
        if (!hasTime)
        {
            ShowRestTime(null);
            return;
        }

        // Reads saveData without a check, relying on HasTime to be true only when a record exists.
        // The end time is compared with UTC, so both must be in that zone.
        restTime = cue.saveData!.UseEndTime - TimeUtils.UTCCurrent();
        restFormatTime = new FormatTime(restTime);
        ShowRestTime(restFormatTime.current);
    }

    /// <summary>
    /// A null text ends the rental display: it clears hasTime, empties the label and hides the
    /// clock row.
    /// </summary>
    void ShowRestTime(string? text)
    {
        hasTime = text is not null;
        end_time_text.Text = text ?? "";
        end_time_group.Active = hasTime;
    }

    /// <summary>
    /// Writes the price into the button before returning it. Coins, cash and Free share buy_btn, so
    /// its text is rewritten each time. An unknown pay type is logged and returns null, which
    /// leaves the slot empty.
    /// </summary>
    Element? PayButton(CueSkinData cue)
    {
        CueParameterData row = cue.parameterData;
        switch (row.PayType)
        {
            case CuePayType.Coins:
                buy_cost_text.Text = $"{FormatNumber.Text(row.PayNumber)}<sprite index=0>";
                return buy_btn;
            case CuePayType.Cash:
                buy_cost_text.Text = $"{FormatNumber.Text(row.PayNumber)}<sprite index=1>";
                return buy_btn;
            // Shows PayNumber as a dollar amount, without a sprite.
            case CuePayType.Free:
                buy_cost_text.Text = $"${FormatNumber.Text(row.PayNumber)}";
                return buy_btn;
            case CuePayType.Store:
                buy_time_cost_text.SetIap(row.IapId, row.PayNumber);
                buy_time_duration_text.Text = "For another 30 days";
                return buy_time_btn;
            default:
                Log.Error($"init cue card with error PayType : {row.PayType}");
                return null;
        }
    }

    /// <summary>The button that leads to where the cue is won, for one slot; null for a cue that is only sold.</summary>
    Element? WhereToGet(CueSkinData cue, int slot)
    {
        // The letter at position 0 of GradeAtlas.Letters becomes sprite index 2; a missing or
        // unknown grade gives an empty string.
        string letter = GradeLetterSprite(grade_desc?.name);
        switch (cue.settingData.Type)
        {
            case CueKind.Victory:
                int tier = ApplicationModel.GetCueSkinTierId(cue.Id);
                // A tier of 0 means that no table is known for the cue, so the caption leaves the
                // place out and GetTierData is not called.
                play_in_tier_text[slot].Text = tier == 0 ? $"Get{letter}" : $"Get{letter}in {ApplicationModel.GetTierData(tier).show_name}";
                return tier_btn[slot];
            case CueKind.Surprise:
                get_surprise_text[slot].Text = $"Get{letter}in{BoxSprite(cue.Grade)}";
                return surprise_btn[slot];
            case CueKind.Pass:
                // The button appears only while the current pass contains this cue; otherwise, or
                // with no manager, the slot stays empty.
                return PoolPassManager.Instance is { } pass && pass.IsCurrentPoolPassHasCueId(cue.Id) ? poolpass_btn[slot] : null;
            default:
                // Only a locked cue asks for the right slot, and there a missing source is worth
                // logging. An owned cue asks for the left one, where having nowhere to send the
                // player is accepted silently.
                if (slot == RightSlot)
                    Log.Error($"init cue card with error Type : {cue.settingData.Type}");

                return null;
        }
    }

    /// <summary>Indices into <see cref="GradeAtlas.Sources"/>, not the atlas of the grade's own badge.</summary>
    static string GradeLetterSprite(string? name) => GradeAtlas.Letters.ToList().IndexOf(name ?? "") is >= 0 and var letter
        ? $"<sprite index={letter + 2}>"
        : "";

    /// <summary>
    /// Indices into GradeAtlas.Sources, as the caption is drawn with that atlas; other grades add
    /// no box.
    /// </summary>
    static string BoxSprite(int grade) => grade switch
    {
        CueGrades.S => "<sprite index=11>",
        CueGrades.SS => "<sprite index=12>",
        CueGrades.SSS => "<sprite index=13>",
        _ => "",
    };

    /// <summary>
    /// Compares by reference and switches off all but the chosen control. Null matches none of them
    /// and so empties the slot, as on the left of a full-level cue.
    /// </summary>
    static void Fill(Element[] slot, Element? shown)
    {
        foreach (Element member in slot)
            member.Active = member == shown;
    }
}
