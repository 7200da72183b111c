/*
 * Checks sphere casts, rays, moving bodies and triggers against a thin wall and small balls.
 * AddWall and AddBall build them on Witness nodes, which write each contact to Events as "name
 * verb other", so a test can assert both who was told and in what order. Bodies move when Step
 * runs a frame of 0.02 seconds, whereas casts answer at once. Most expected positions follow from
 * the wall's face at x = 1 and the ball radius of 0.1.
 */
namespace Kolvarine.Engine.Tests.Physics;

public sealed class PhysicsWorldTests : EngineTest
{
    const float Radius = 0.1f;

    /// <summary>
    /// The face is met at 1 - 0.1 = 0.9. At z = 0.56 the centre passes 0.06 beyond the wall's end
    /// at 0.5, so it touches the corner when 0.08 short of it (0.06² + 0.08² = 0.1²), at 0.92. From
    /// x = 0.9 the sphere already touches, and the distance is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.9f, -1, 0)]
    [InlineData(0, 0.56f, 0.92f, -0.8f, 0.6f)]
    [InlineData(0.9f, 0, 0, -1, 0)]
    public void A_cast_meets_a_face_a_corner_and_what_it_already_touches(float x, float z, float distance, float normalX, float normalZ)
    {
        Collider wall = AddWall();

        Assert.True(PhysicsWorld.SphereCast(new Vector3(x, 0, z), Radius, Vector3.UnitX, out CastHit hit, 2));

        Assert.Same(wall, hit.Collider);
        Assert.Equal(distance, hit.Distance, 1e-5f);
        Assert.Equal(0, Vector3.Distance(new(normalX, 0, normalZ), hit.Normal), 1e-4f);
        Assert.Equal(1, hit.Point.X, 1e-5f);
    }

    /// <summary>
    /// In order: starting 0.05 deep in the wall, sliding along its face, moving away from it,
    /// ending 0.01 short of the 0.9 needed, and having no direction at all.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0, 0, 1, 2)]
    [InlineData(0.9f, -1, 0, 1, 2)]
    [InlineData(0.9f, 0, -1, 0, 2)]
    [InlineData(0, 0, 1, 0, 0.89f)]
    [InlineData(0, 0, 0, 0, 2)]
    public void A_cast_misses_what_it_overlaps_runs_along_leaves_or_does_not_reach(float x, float z, float dx, float dz, float length)
    {
        AddWall();

        Assert.False(PhysicsWorld.SphereCast(new Vector3(x, 0, z), Radius, new Vector3(dx, 0, dz), out _, length));
    }

    [Fact]
    public void A_shallow_cast_never_slips_in_at_a_corner()
    {
        AddWall();
        // After 0.2 of travel the sphere is level with the corner at x = 0.9 + i * 2e-7, so the
        // starts straddle the point where it just grazes. At i = -100 it is 2e-5 short of the face
        // and meets it 0.004 later, within the tolerance.
        for (int i = -100; i <= 100; i++)
        {
            var path = new Ray(new(0.899f + i * 2e-7f, 0, -0.7f), new(0.005f, 0, 1));

            Assert.True(PhysicsWorld.SphereCast(path, Radius, out CastHit hit, 2));
            Assert.Equal(0.2f, hit.Distance, 0.005f);
        }
    }

    [Fact]
    public void A_cast_heeds_masks_triggers_and_every_change_since_the_last()
    {
        Collider wall = AddWall();
        Collider trigger = Scene.Add(new Spatial { LocalPosition = new(0.3f, 0, 0) })
            .Attach(new SphereCollider(0.05f) { IsTrigger = true });
        RigidBody ball = AddBall("ball", 0.6f, 0);
        // Puts the ball under a parent, so that moving the parent alone must also be noticed by
        // the next cast. No Step runs between the casts below.
        Spatial holder = Scene.Add(new Spatial { Children = [ball.Node] });

        Assert.Same(ball.Shape, First());
        Assert.Same(trigger, First(triggers: true));
        // The wall is on layer 3, so the mask is 8 and the nearer ball is passed over.
        Assert.Same(wall, First(mask: 1 << wall.Layer));
        holder.Position = Vector3.UnitZ;
        Assert.Same(wall, First());
        // Position is in world space, so it brings the ball back onto the ray although its parent
        // is still away.
        ball.Position = new(0.6f, 0, 0);
        Assert.Same(ball.Shape, First());
        ball.IsKinematic = true;
        Assert.Same(wall, First());
        wall.Enabled = false;
        Assert.Null(First());

        static Collider? First(int mask = PhysicsWorld.AllLayers, bool triggers = false) =>
            PhysicsWorld.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out CastHit hit, 2, mask, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void A_fast_body_stops_at_a_wall_and_each_impact_is_an_enter_for_both_sides()
    {
        AddWall();
        // At 500 a second a step covers 10 units and the wall is 0.01 thick, so comparing only the
        // end points of a step would miss it.
        RigidBody ball = AddBall("ball", 0, 0, speed: 500);

        Step(2);
        Assert.Equal(0.9f, ball.Position.X, 1e-5f);
        // Enter comes twice with a stay between, so a listener cannot take it for the first touch
        // only.
        AssertEvents("ball enters wall", "wall enters ball", "ball stays wall", "wall stays ball", "ball enters wall", "wall enters ball");

        ball.Velocity = -Vector3.UnitX;
        Step(2);
        AssertEvents("ball leaves wall", "wall leaves ball");
    }

    [Fact]
    public void Bodies_meet_in_the_order_of_time_and_near_neighbours_most_glancing_first()
    {
        AddBall("ahead", 0.5f, 0);
        // In one step the mover would travel 1 unit. It meets "ahead" at x = 0.3, and would meet
        // "aside" only at about 0.3025. The two are near enough to count as one moment, and the
        // more glancing one is told first. "beyond" is never reached.
        AddBall("aside", 0.3f + 0.0804f, 0.1842f);
        AddBall("beyond", 0.8f, 0);
        RigidBody mover = AddBall("mover", 0, 0, speed: 50);

        Step();

        Assert.Equal(0.3f, mover.Position.X, 1e-5f);
        AssertEvents("mover enters aside", "aside enters mover", "mover enters ahead", "ahead enters mover");
    }

    [Fact]
    public void Placing_raises_nothing_and_a_collider_switched_on_while_touching_gives_its_contact_at_once()
    {
        AddBall("target", 0.5f, 0);
        // The centres are 0.1 apart where 0.2 would be touching, so the balls are placed
        // overlapping, and neither step up to the next check may report it.
        RigidBody ball = AddBall("ball", 0.4f, 0);
        Step();
        (ball.Shape.Enabled, ball.Velocity) = (false, Vector3.UnitX);
        Step();
        // With its shape off, the ball moves on through the target by 1 * 0.02.
        Assert.Equal(0.42f, ball.Position.X, 1e-5f);
        AssertEvents();

        (ball.Position, ball.Shape.Enabled) = (new(0.3f, 0, 0), true);
        Step();

        AssertEvents("ball enters target", "target enters ball");
    }

    /// <summary>
    /// The ball would travel 2 units in the step, right across the gate at x = 1. A halting gate
    /// stops it where the surfaces meet, at 1 - 0.05 - 0.1 = 0.85.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0.85f)]
    public void No_body_is_too_fast_for_a_trigger_and_a_halting_one_holds_it_at_its_edge(bool halts, float x)
    {
        Scene.Add(new Witness("gate", Events) { LocalPosition = Vector3.UnitX })
            .Attach(new SphereCollider(0.05f) { IsTrigger = true, HaltsBodies = halts });
        RigidBody ball = AddBall("ball", 0, 0, speed: 100);

        Step();

        Assert.Equal(x, ball.Position.X, 1e-5f);
        AssertEvents("gate holds ball");
    }

    [Fact]
    public void A_body_is_drawn_between_its_steps_until_it_is_placed()
    {
        RigidBody ball = AddBall("ball", 0, 0, speed: 1);
        Step(2);
        Clock.Advance(TimeSpan.FromMilliseconds(5));
        Runtime.Frame();
        // Two steps took the body to 0.04. The extra 5 ms is a quarter of a step, so it is drawn a
        // quarter of the way from 0.02 to 0.04, one step behind its Position.
        Assert.Equal(0.025f, ball.DrawnPosition.X, 1e-5f);

        ball.Position = Vector3.UnitZ;

        Assert.Equal(Vector3.UnitZ, ball.DrawnPosition);
    }

    /// <summary>A blend of two equal points or turns differs from them in the last bit for most fractions.</summary>
    [Fact]
    public void A_body_at_rest_is_drawn_exactly_where_it_lies_at_every_point_between_its_steps()
    {
        RigidBody ball = AddBall("ball", 1.2345678f, -0.98765f);
        ball.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 1.1f, -0.4f);
        Step(2);
        // Forty frames of 1 ms pass through two whole steps. The comparison has no tolerance, so a
        // difference in the last bit fails.
        for (int millisecond = 0; millisecond < 40; millisecond++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(1));
            Runtime.Frame();
            Assert.Equal((ball.Position, ball.Rotation), (ball.DrawnPosition, ball.DrawnRotation));
        }
    }

    /// <summary>
    /// The box spans x from 1 to 1.01 and z from -0.5 to 0.5.
    /// </summary>
    Collider AddWall() => Scene.Add(new Witness("wall", Events)).Attach(new BoxCollider(new(1, -0.5f), new(1.01f, 0.5f)) { Layer = 3 });

    RigidBody AddBall(string name, float x, float z, float speed = 0)
    {
        Witness node = Scene.Add(new Witness(name, Events) { LocalPosition = new(x, 0, z) });
        // The collider is attached first because the body is built around it; speed is along x.
        return node.Attach(new RigidBody(node.Attach(new SphereCollider(Radius))) { Velocity = Vector3.UnitX * speed });
    }

    /// <summary>
    /// Writes to the list it is given, which is the test's Events, so the entries of several nodes
    /// stand in one order.
    /// </summary>
    sealed class Witness : Spatial, ICollisionListener, ITriggerListener
    {
        readonly List<string> events;

        public Witness(string name, List<string> events) => (Name, this.events) = (name, events);

        public void OnCollisionEnter(Collision collision) => Note("enters", collision.Collider);

        public void OnCollisionStay(Collision collision) => Note("stays", collision.Collider);

        public void OnCollisionExit(Collision collision) => Note("leaves", collision.Collider);

        public void OnTriggerEnter(Collider other) => Note("holds", other);

        void Note(string verb, Collider other) => events.Add($"{Name} {verb} {other.Node.Name}");
    }
}
