/*
 * Checks the shipped tables of cues, cue grades, boxes and chalks against each other and against
 * the pictures they name. The tests read the static tables of ApplicationModel, CueGradeSettings
 * and Resources, and change nothing. They share the box id lists and AssertShipped with the rest
 * of the class. Many rules tie two tables together, so a new cue, grade or chalk usually needs
 * matching entries in more than one place.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed partial class ShippedTablesTests
{
    /// <summary>
    /// Victory cues must already be among those of tier 1, while surprise cues are looked up by
    /// kind alone. The first step costs 4 pieces in each of these grades.
    /// </summary>
    [Theory]
    [InlineData(11, CueKind.Victory, "C")]
    [InlineData(12, CueKind.Victory, "B")]
    [InlineData(13, CueKind.Victory, "A")]
    [InlineData(21, CueKind.Surprise, "S")]
    [InlineData(22, CueKind.Surprise, "SS")]
    [InlineData(23, CueKind.Surprise, "SSS")]
    public void A_box_grade_goes_by_its_letter_and_has_cues_to_draw_from_the_start(int grade, int kind, string letter)
    {
        CueGradeSettingData row = CueGradeSettings.GetSettingDataByGrade(grade);
        CueGradeUtils.TryGetCueGradeDesc(grade, out CueGradeDesc? desc);

        Assert.Equal((kind, letter, letter, 4), (row.Type, row.GradeName, desc?.name, row.UpgradePieceList[0]));
        Assert.Contains(kind == CueKind.Victory ? CueSkinDataTierDict[1] : CueSkinDataTypeDict[kind], cue => cue.Grade == grade);
    }

    /// <summary>
    /// Standard grades have a single level and need no pieces. The cost lists need an entry for
    /// each level up to MaxLevel; longer lists pass.
    /// </summary>
    [Fact]
    public void Every_grade_has_its_costs_and_its_look()
    {
        List<CueGradeSettingData> grades = CueGradeSettings.setting_data_list;

        Assert.Equal(
            [(31, 1, 0), (32, 1, 0), (33, 1, 0), (34, 1, 0)],
            grades.Where(row => row.Type == CueKind.Standard).Select(row => (row.Grade, row.MaxLevel, row.UpgradePieceList[0])));
        Assert.Contains(grades, row => row is { Type: CueKind.Pass, Grade: >= 40, UpgradePieceList: [>= 1, ..] });
        Assert.All(grades, row =>
        {
            Assert.True(row.UpgradePieceList.Length >= row.MaxLevel && row.UpgradeCoinList.Length >= row.MaxLevel);
            Assert.True(CueGradeUtils.TryGetCueGradeDesc(row.Grade, out CueGradeDesc? desc));
            // A grade whose first step costs 4 pieces needs at least 4 of these sprites.
            Assert.True(desc.lock_front_sprites.Count >= row.UpgradePieceList[0]);
            Assert.True(TryGetBoxCardSprite(row.Grade, out _) && TryGetPassRewardCardSprite(row.Grade, out _));
        });
    }

    /// <summary>
    /// Stats may stay level but not drop: 3, 3, 4 passes and 3, 2 fails. Each list must reach
    /// MaxLevel and keep within 0 to 10.
    /// </summary>
    [Fact]
    public void Every_cue_has_a_picture_and_stats_that_never_fall()
    {
        Assert.All([DefaultCueId, TimeCueId, 11001], id => Assert.Contains(id, CueSkinDataIdDict.Keys));
        Assert.Distinct(CueSkinDataIdDict.Values.Select(cue => cue.Name));
        // Chalk names are split into words, so a cue may not share even one whole word with a
        // chalk.
        string[] chalkWords = [.. Resources.Load<ChalkSkinDataSet>("Chalk/ChalkSkinDataSet").datas.SelectMany(chalk => chalk.Name.Split(' '))];
        Assert.All(CueSkinDataIdDict.Values, cue => Assert.DoesNotContain(cue.Name.Split(' '), chalkWords.Contains));
        Assert.All(CueSkinDataTypeDict, kind => Assert.All(kind.Value, cue => Assert.Equal(kind.Key, cue.settingData.Type)));
        Assert.All(CueSkinDataIdDict.Values, cue =>
        {
            CueParameterData row = cue.parameterData;
            Assert.Equal(cue.Id / 1000, cue.Grade);
            AssertShipped($"Cue/Sprite/{cue.Id}");
            Assert.All([row.ForceList, row.AimList, row.SpinList, row.TimeList], stats =>
            {
                Assert.True(stats.Count >= cue.MaxLevel);
                Assert.Equal(stats.Order(), stats);
                Assert.All(stats, stat => Assert.InRange(stat, 0, 10));
            });
        });
    }

    /// <summary>
    /// 2592000 seconds are 30 days. The store product must carry the cue's IapId and the same price
    /// as text, so PayNumber and the product's price have to change together.
    /// </summary>
    [Fact]
    public void Standard_cues_cost_coins_or_cash_and_the_timed_cue_is_rented_in_the_store()
    {
        CueParameterData timed = CueSkinDataIdDict[TimeCueId].parameterData;

        Assert.All(
            CueSkinDataTypeDict[CueKind.Standard].Where(cue => cue.Id != TimeCueId),
            cue => Assert.InRange((int)cue.parameterData.PayType, 1, 2));
        Assert.Equal((4, 2592000), ((int)timed.PayType, timed.UseTime));
        Assert.True(timed.TrialTime > 0);
        Assert.Contains(
            PurchasingSettings.Load().Products!,
            product => product?.Id == timed.IapId && product.Price == $"${timed.PayNumber}");
    }

    /// <summary>
    /// Boxes must be listed in id order, since the keys are compared as a sequence.
    /// TierBoxRandomIdList may repeat ids, but each victory box has to occur in it at least once.
    /// </summary>
    [Fact]
    public void Boxes_and_rewards_have_their_rows_and_pictures()
    {
        Assert.Equal(victoryBoxes, TimeBoxDataDict.Keys);
        Assert.Equal(surpriseBoxes, CashBoxDataDict.Keys);
        Assert.Equal(victoryBoxes, TierBoxRandomIdList.Distinct().Order());
        Assert.All(TimeBoxDataDict.Values, box => Assert.Equal([2, 2], box.CueNumberRange));
        Assert.Equal([21, 22, 23], GetCashBoxData(20003).CueGradeList);
        // A smallest rate above zero means that none of the three grades is impossible to draw.
        Assert.True(GetCashBoxData(20003).CueGradeRateList.Min() > 0);
        Assert.All(
            [.. victoryBoxes, .. surpriseBoxes],
            (int id) => Assert.True(TryGetBoxSprite(id, out BoxSprite? box) && box is { Icon: not null, Top: not null, Bottom: not null }));
        Assert.All(
            [100000, 100001, 200000, 300000, 400000, .. victoryBoxes, .. surpriseBoxes],
            (int id) => Assert.True(TryGetIconSprite(id, out _)));
        Assert.All([0, 1, 2, 3, 4], state => Assert.True(TryGetBoxBgSprite(state, out _)));
    }

    /// <summary>
    /// The ids run from 90001 to 90007, and the level rewards accept all but the first of them.
    /// </summary>
    [Fact]
    public void Chalks_come_in_order_and_cover_every_guide()
    {
        ChalkSkinData[] chalks = Resources.Load<ChalkSkinDataSet>("Chalk/ChalkSkinDataSet").datas;

        Assert.Equal(Enumerable.Range(90001, 7), chalks.Select(chalk => chalk.Id));
        // Takes chalk 0 and then chalks 3 to 6, so the names of chalks 1 and 2 are not checked
        // here.
        Assert.Equal(
            ["Classic", "Wolf", "Eagle", "Cheetah", "Lion"],
            chalks[3..].Prepend(chalks[0]).Select(chalk => chalk.Name.Split(' ')[0]));
        Assert.Equal([2, 3, 5, 5, 5, 8], chalks.Skip(1).Select(chalk => chalk.Cost1));
        // Fails both when an aiming type has no chalk and when a chalk has a value outside the
        // enum.
        Assert.Equal(Enum.GetValues<CueTrackAimingType>(), chalks.Select(chalk => chalk.AimingType).Distinct().Order());
        Assert.All(chalks, chalk =>
        {
            Assert.True(chalk.IdleSprites.Length >= 10);
            Assert.Distinct([chalk.Cost1Sprite, chalk.Cost10Sprite, chalk.Cost50Sprite]);
        });
    }
}
