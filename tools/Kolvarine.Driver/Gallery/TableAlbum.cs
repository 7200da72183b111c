namespace Kolvarine.Driver.Gallery;

/// <summary>The bare table: racked in each of its skins, and in play.</summary>
sealed class TableAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        .. Enumerable.Range(1, 6).Select(tier => OnTable($"TableRacked{tier}", tier, (_, _) => { })),
        OnTable("TableInPlay", tier: 1, (game, table) =>
        {
            table.Shoot(new Vector3(4.2f, 0, 0.02f));
            PocketTrigger pocket = table.Table.Pockets[(int)PocketType.BottomRight];
            foreach (BallPhysics ball in table.Balls.Skip(1).Where(ball => ball.IsOnTable).Take(5).ToList())
            {
                game.Wait(1.5f);
                ball.position = pocket.Range.Center;
                pocket.pocketAction(ball, pocket.Forward);
            }

            table.Table.targetHole.ShowTraget(is_player_one: true, (int)PocketType.TopRight);
            game.Wait(0.5f);
        }),
    ];

    static Pose OnTable(string name, int tier, Action<HeadlessGame, PracticeTable> arrange) => new(name, game =>
    {
        SceneManager.Scene.Add(Theme.Backdrop()).SortOrder = -1;
        arrange(game, new PracticeTable(game, new Table { IsTierTabe = false, Children = [Table.CreateSkin($"Table/{tier}")] }));
    })
    {
        Start = HeadlessGame.Bare,
    };
}
