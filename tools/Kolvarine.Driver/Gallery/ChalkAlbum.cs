/*
 * Supplies the chalk poses that Album.AllPoses gathers. Pose.Pop covers pops that need only a name
 * or parameters; the other poses first change the chalk held or equipped, or start a match. Those
 * changes go through ApplicationModel before the pop or match reads them, and a closing wait picks
 * the moment shown.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The chalk collection and its pops, the shop's chalk pop, the reward and the choice of chalk in a match.</summary>
sealed class ChalkAlbum : Album
{
    const int Wolf = 90004;
    const int Eagle = 90005;
    const int Lion = 90007;

    protected override IEnumerable<Pose> Poses =>
    [
        Pose.Pop("ChalkSkinPop"),
        Pose.Pop("ChalkSelectInfoPop", () => Chalk(Wolf)),
        new("ChalkSelectInfoPop.Skill", game =>
        {
            game.ShowPop("ChalkSelectInfoPop", Chalk(Wolf));
            game.Wait(0.5f);
            game.Tap("Bank Shot");
            game.Wait(0.5f);
        }),
        new("ChalkSelectInfoPop.None", game =>
        {
            // Takes the chalk away until none is held, whatever amount the profile starts with, so
            // the pop opens on a chalk the player lacks.
            while (ApplicationModel.HasChalk(Eagle))
                ApplicationModel.ReduceChalk(Eagle);

            game.ShowPop("ChalkSelectInfoPop", Chalk(Eagle));
            game.Wait(0.5f);
        }),
        Pose.Pop("ChalkSelectClassicPop"),
        Pose.Pop("ChalkBuyInfoPop", () => Chalk(Lion)),
        Pose.Pop("ChalkSkillPop"),
        Pose.Pop("ChalkCongratulationPop", () => new()
        {
            ["chalkCongrateData"] = new ChalkCongrateData(Lion, 10, "Lion Chalk", ApplicationModel.GetChalkInfoData(Lion).GetCashBuyData(1).BuySprite),
        }, seconds: 1),
        new("ChalkIngameSelectPop", game =>
        {
            game.StartMatch(tier: 2, manager => manager.is_player_one_first = true);
            // The match opens this pop itself, so the pose waits for it by name instead of showing
            // it.
            game.Until("ChalkIngameSelectPop");
            game.Wait(0.5f);
        }),
        new("ChalkIngameSelectPop.Few", game =>
        {
            // The first three kinds in array order keep their stock; those after them are emptied.
            foreach (ChalkInfoData chalk in ApplicationModel.GetTotalChalkInfoDataArray().Skip(3))
            {
                while (ApplicationModel.HasChalk(chalk.Id))
                    ApplicationModel.ReduceChalk(chalk.Id);
            }

            game.ShowPop("ChalkIngameSelectPop", new() { ["chalkIngameController"] = new ChalkIngameController() });
            game.Wait(0.5f);
        }),
        new("ChalkReveal", game =>
        {
            // Must be set before the match starts for its opening to show this chalk.
            ApplicationModel.SetCurrentChalkId(Lion);
            game.StartMatch(tier: 2, manager => manager.is_player_one_first = true);
            game.Wait(0.35f);
        }),
    ];

    /// <summary>
    /// Callers wrap this in a lambda or call it while arranging, so the lookup runs in the started
    /// game, not while the list is built.
    /// </summary>
    static Dictionary<string, object> Chalk(int id) => new() { ["chalkInfoData"] = ApplicationModel.GetChalkInfoData(id) };
}
