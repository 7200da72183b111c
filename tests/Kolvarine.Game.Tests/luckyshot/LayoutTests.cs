/*
 * Checks the lucky shot layouts by playing them on the simulated table and by measuring their
 * data. EnterScene opens the lucky scene once for a test, and Replay then lays a layout in that
 * scene, shoots it and reports the ring reached. The geometry test needs no scene and reads the
 * loaded records directly. The round-trip test lays one layout and has the generator read the live
 * objects back. Powers and layouts are matched by list position alone, so the two must stay in the
 * same order.
 */
namespace Kolvarine.Game.Tests.LuckyShot;

public sealed class LayoutTests
{
    /// <summary>For each layout in list order, a power that sends the aim ball into the centre ring with a cut onto the ring centre.</summary>
    internal static readonly float[] knownPowers = [0.2925f, 0.2975f, 0.2750f, 0.2750f, 0.2750f, 0.2975f, 0.2975f, 0.2850f, 0.3425f, 0.3025f, 0.2925f, 0.3525f, 0.2925f, 0.3075f, 0.3025f, 0.3025f, 0.2950f, 0.3050f, 0.2475f, 0.2950f, 0.2700f, 0.3000f, 0.3150f, 0.2625f, 0.3025f, 0.2975f, 0.2850f, 0.3275f, 0.2750f, 0.2975f, 0.3225f, 0.2475f, 0.2750f, 0.3025f, 0.2950f, 0.2600f, 0.3025f, 0.3175f, 0.3450f, 0.2850f];

    /// <summary>
    /// Ids run from "1" to LayoutCount, so layout "1" is paired with knownPowers[0]. The sequence
    /// is lazy, and each enumeration loads the layouts again.
    /// </summary>
    static IEnumerable<(string ListId, LuckyShotData Layout)> Layouts() =>
        Enumerable.Range(1, LuckyShotDataLoader.LayoutCount).Select(id => (id.ToString(), LuckyShotDataLoader.Load(id.ToString())!));

    /// <summary>
    /// One scene serves all the layouts, and Replay lays each anew over the last. Misses are
    /// gathered rather than asserted one by one, so a single run names each layout whose power no
    /// longer works.
    /// </summary>
    [Fact]
    public void Every_layout_has_a_known_shot_that_reaches_the_centre_ring_on_the_real_table()
    {
        using HeadlessGame game = HeadlessGame.AtHome();
        LuckyShotContainer container = EnterScene(game);
        var misses = new List<string>();
        foreach ((int index, (string listId, LuckyShotData layout)) in Layouts().Index())
        {
            int ring = Replay(game, container, layout, knownPowers[index]);
            if (ring != 0)
                misses.Add($"layout {listId} ({layout.Id}) ended in ring {ring}");
        }

        Assert.Empty(misses);
    }

    [Fact]
    public void Layouts_are_distinct_flat_clear_of_each_other_and_of_the_pockets_with_the_aim_ball_outside_the_rings()
    {
        using HeadlessGame game = HeadlessGame.Bare();
        var ids = new HashSet<string>();
        foreach ((string listId, LuckyShotData layout) in Layouts())
        {
            Assert.True(ids.Add(layout.Id), $"layout {listId} repeats the id {layout.Id}");
            // The order matters below: the cue ball is 0, the aim ball is 1 and the others follow.
            // A layout without other balls has null there, which counts as none.
            BallInitData[] balls = [layout.CueBallData, layout.AimBallData, .. layout.OtherBallsData ?? []];
            Assert.All(balls, ball => Assert.Contains(ball.Id, (string[])[LuckyBall.CueId, LuckyBall.AimId, .. LuckyBallPool.TemplateIds]));
            // The ring centre goes last, so that places[..^1] means the balls alone. The ring
            // centre must be flat and on the cloth like them, but it is not held to the distance
            // from the pockets.
            Vector3[] places = [.. balls.Select(ball => ball.Position.ToVector3()), layout.RangeData.ToVector3()];
            Assert.All(places, place => Assert.Equal(0, place.Y));
            Assert.All(places, place => Assert.True(Vector2.LessThanAll(Vector2.Abs(place.OnPlane()), TableGeometry.BallLimit), $"{listId}: {place} is off the cloth"));
            Assert.All(places[..^1], place => Assert.All(Enum.GetValues<PocketType>().Select(type => TableGeometry.Pocket(type).Centre), pocket =>
                Assert.True(Vector2.Distance(place.OnPlane(), pocket) > 0.12f, $"{listId}: {place} lies in a pocket's mouth")));
            for (int i = 0; i < balls.Length; i++)
            {
                // Two balls touch at 2 R between centres, so 2.5 R leaves a gap of at least half a
                // radius. Each pair is measured once.
                for (int j = i + 1; j < balls.Length; j++)
                    Assert.True(Vector3.Distance(places[i], places[j]) > 2.5f * GamePhysics.R, $"{listId}: balls {i} and {j} touch");
            }

            // A ball counts for a ring when its edge reaches it, so the aim ball's centre must lie
            // farther out than the outermost radius plus its own.
            float outerReach = LuckyRange.RingLooks[^1].Radius + GamePhysics.R;
            Assert.True(Vector3.Distance(places[1], layout.RangeData.ToVector3()) > outerReach, $"{listId}: the aim ball starts in the rings");
            // The cue ball's Target is held to unit length, as a direction would be.
            Assert.Equal(1, layout.CueBallData.Target.ToVector3().Length(), 1e-3f);
        }

        // Unscrambled layout files must hold only line feeds and printable ASCII. A wrong key or a
        // damaged file would almost surely give other characters, and the failure then shows the
        // file's path.
        Assert.All(Directory.EnumerateFiles(Path.Combine(Resources.Root, "LuckyShot"), "*.bytes"), file =>
            Assert.True(GameDataEncryption.ScrambleToString(File.ReadAllBytes(file)).All(ch => ch is '\n' or (>= ' ' and <= '~')), file));
    }

    [Fact]
    public void A_laid_layout_is_written_back_as_the_same_record()
    {
        using HeadlessGame game = HeadlessGame.AtHome();
        LuckyShotContainer container = EnterScene(game);
        LuckyShotData layout = LuckyShotDataLoader.Load("7")!;
        container.BebugShow(layout);
        game.Until(() => container.check_input.canCheck, "the aim to be taken", 30);
        // The cue ball, aim ball and range are the live ones, so their positions can be compared.
        // The other balls are created afresh from their ids, which is why only their ids are
        // compared below.
        var generator = new LuckyShotGenerator
        {
            Id = layout.Id,
            cue_ball = container.cue_ball,
            aim_ball = container.aim_ball,
            range = container.lucky_range,
            other_trans = new Node { Children = [.. container.OtherBalls.Select(ball => LuckyBall.Create(ball.Id).Node)] },
        };

        LuckyShotData written = generator.GenerateData()!;
        Assert.Equal(layout.Id, written.Id);
        Assert.Equal(layout.CueBallData.Position, written.CueBallData.Position);
        Assert.Equal(layout.AimBallData.Position, written.AimBallData.Position);
        Assert.Equal(layout.RangeData, written.RangeData);
        Assert.Equal(layout.OtherBallsData?.Select(ball => ball.Id), written.OtherBallsData?.Select(ball => ball.Id));
        // A generator with nothing assigned gives null instead of a partly filled record.
        Assert.Null(new LuckyShotGenerator().GenerateData());
    }

    /// <summary>
    /// Waits for the container to exist and then half a second more before handing it out. Call it
    /// once per game, before Replay or BebugShow.
    /// </summary>
    internal static LuckyShotContainer EnterScene(HeadlessGame game)
    {
        SceneManager.LoadAsync((int)SceneType.LuckyScene);
        game.Until(() => SceneManager.Find<LuckyShotContainer>() is not null, "the Lucky scene");
        game.Wait(0.5f);
        return SceneManager.Find<LuckyShotContainer>()!;
    }

    /// <summary>Lays the layout, aims at the point where the cue ball sends the aim ball straight to the ring centre, and shoots.</summary>
    /// <returns>The ring the aim ball rests in, or -1.</returns>
    internal static int Replay(HeadlessGame game, LuckyShotContainer container, LuckyShotData layout, float power)
    {
        container.BebugShow(layout);
        game.Until(() => container.check_input.canCheck, "the aim to be taken", 30);
        Vector3 aim = layout.AimBallData.Position.ToVector3();
        // The cue ball's centre at contact lies two radii from the aim ball, on the side away from
        // the rings. With the aim ball at x = 0 and the ring centre at x = 1, that is x = -2 R,
        // and the push goes along +x.
        Vector3 ghost = aim + 2 * GamePhysics.R * Vector3.Normalize(aim - layout.RangeData.ToVector3());
        container.lucky_cue.CheckRayCast(ghost - container.cue_ball.Physics.position);
        container.check_input.CueShot(power);
        game.Until(() => container.UpdateState == LuckyShotUpdateState.None, "the balls to rest", 60);
        // A potted aim ball gives -1 without asking the range, just as one resting outside the
        // rings does.
        return container.aim_ball.Physics.IsOnTable ? container.lucky_range.GetRangedIndex(container.aim_ball.Physics.position) : -1;
    }
}
