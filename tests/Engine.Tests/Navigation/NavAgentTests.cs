/*
 * Runs navigation agents through small rooms and checks where they stop, how they pass people and
 * doors, and that they keep out of solids. A test lays out its floor, gives agents a destination
 * and then advances the world, often through RunUntilAllArrive, which takes the loss of a path as
 * arrival and fails past a deadline. The expected positions rest on a body radius of 0.35, so a
 * centre stays that far from walls and floor edges.
 */
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Engine.Tests.Physics;
using static BistroLane.Engine.Tests.Physics.Floor;

namespace BistroLane.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the world is fresh each time
    /// and Dispose ends it.
    /// </summary>
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1 / 144f, 3)]
    [InlineData(1 / 60f, 8)]
    [InlineData(0.1f, 6)]
    public void An_agent_comes_to_a_true_stop_on_its_destination_at_any_frame_rate(float frame, float speed)
    {
        _test.SplitRoom(door: 0.8f);
        var agent = _test.Agent(At(-2, 6), speed: speed);

        // The way through the door at Z = 0 is about 2 × 6.3 = 12.6 long, so 14 / speed leaves
        // some slack for it and 1.5 s more for settling.
        for (var time = 0f; time < 14 / speed + 1.5f; time += frame)
        {
            // Set anew each frame on purpose: repeating the same destination must not hinder the
            // walk or the final stop.
            agent.SetDestination(At(2, 6));
            _test.World.Tick(frame);
        }

        Assert.Equal((At(2, 6), Vector3.Zero, false), (agent.Owner.Position, agent.Velocity, agent.HasPath));
        // The last leg runs from the door to (2, 6), whose direction has a Z of about 6 / 6.3 =
        // 0.95.
        Assert.True(agent.Owner.Forward.Z > 0.9f);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_a_reset_one_does_not()
    {
        _test.Area(0, 0, 30, 10);
        var agent = _test.Add(new NavAgent { StoppingDistance = 1, IsStopped = true });
        agent.SetDestination(At(6, 0));
        _test.Run(1);
        // A second has passed and the whole 6 is still ahead, so the path exists but has not been
        // walked.
        Assert.Equal(6, agent.RemainingDistance);

        agent.IsStopped = false;
        _test.Run(3);
        // The stopping distance of 1 ends the walk at 5, short of the destination at 6.
        AssertNear(At(5, 0), agent.Owner.Position);

        agent.SetDestination(At(-6, 0));
        agent.ResetPath();
        _test.Run(1);
        AssertNear(At(5, 0), agent.Owner.Position);

        agent.Warp(At(0, 9));
        // The floor ends at Z = 5, so a warp to 9 lands at 5 - 0.35 = 4.65, and the destination
        // moves along with the agent.
        AssertNear(At(0, 4.65f), agent.Destination);
    }

    [Fact]
    public void A_disabled_agent_stays_on_its_chair_and_walks_off_it_afterwards()
    {
        _test.Area(0, 0, 20, 20);
        _test.Box(0, 0, 1, 1);
        var agent = _test.Agent(At(3, 0), At(5, 0));
        // Inside the box's footprint, where no agent could stand on the mesh; while disabled it
        // must not be pushed off.
        var seat = new Vector3(0.1f, 0.5f, 0);

        agent.Enabled = false;
        agent.Owner.Position = seat;
        _test.Run(1);
        Assert.Equal((seat, false), (agent.Owner.Position, agent.IsOnMesh));

        agent.Enabled = true;
        // Holds straight after enabling, with no step between, so a destination can be set at
        // once.
        Assert.True(agent.IsOnMesh);
        agent.SetDestination(At(-5, 0));
        RunUntilAllArrive([agent], seconds: 4);
        Assert.Equal(At(-5, 0), agent.Owner.Position);
    }

    [Fact]
    public void An_agent_waits_before_a_door_that_shuts_and_goes_on_when_it_opens()
    {
        _test.SplitRoom(door: 2);
        var agent = _test.Agent(At(-6, 0), At(6, 0));
        // At speed 3 the agent covers at most 1.5 of the 6 to the wall, so the door shuts while it
        // is on its way.
        _test.Run(0.5f);

        var door = _test.Box(0, 0, 0.3f, 2);
        _test.Run(3);
        // The door's near face is at -0.15, and the radius of 0.35 puts the waiting centre at
        // -0.5.
        AssertNear(At(-0.5f, 0), agent.Owner.Position, 0.02f);

        // No new destination is given: the old one must have outlasted the wait.
        door.Destroy();
        _test.Run(3);
        Assert.Equal(At(6, 0), agent.Owner.Position);
    }

    /// <summary>
    /// The berth is the least distance allowed between the centres. In the 1.8 aisle the agent's
    /// centre can reach Z = -0.55, which is 0.75 from a player at 0.2. In the 0.9 aisle it has just
    /// 0.1 to either side, so a berth of 0 asks for no more than that it gets through in time.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.65f)]
    [InlineData(1.8f, 0.2f, 0.6f)]
    [InlineData(0.9f, 0, 0)]
    public void An_agent_gets_past_the_player_by_as_much_as_the_aisle_allows(float aisle, float z, float berth)
    {
        _test.Area(0, 0, 20, aisle);
        var player = _test.Add(new Body(), At(0, z));
        var agent = _test.Agent(At(-4, 0), At(4, 0));

        Assert.InRange(RunUntilAllArrive([agent], seconds: 5, player), berth, 1);
    }

    [Fact]
    public void An_agent_swings_wide_of_somebody_who_stands_at_a_corner()
    {
        _test.Area(0, 0, 20, 20);
        _test.Box(0, -4, 3, 2);
        // About 0.54 from the box's corner at (-1.5, -3), too little for a body 0.7 wide to slip
        // between. A path that hugged the corner would pass some 0.2 from the stander's centre.
        var stander = _test.Agent(At(-1.8f, -2.55f));

        var closest = RunUntilAllArrive([_test.Agent(At(-4, -4), At(4, -3.5f))], seconds: 5, stander);

        Assert.True(closest > 0.65f, $"They came within {closest}.");
    }

    [Fact]
    public void An_agent_reaches_a_goal_on_which_another_stands()
    {
        _test.Area(0, 0, 20, 20);
        var stander = _test.Agent(At(3.1f, 0));
        var agent = _test.Agent(At(-3, 0), At(3, 0));

        RunUntilAllArrive([agent], seconds: 3);

        // Compared exactly: the goal is 0.1 from the stander, and reaching it must not shift the
        // stander at all.
        Assert.Equal((At(3, 0), At(3.1f, 0)), (agent.Owner.Position, stander.Owner.Position));
    }

    [Fact]
    public void Two_who_meet_head_on_pass_without_touching()
    {
        _test.Area(0, 0, 20, 2);

        // With a floor 2 deep the centres can be up to 1.3 apart sideways. The 8 units take 2.7 s
        // at speed 3, which leaves under a second for the detour.
        var closest = RunUntilAllArrive([_test.Agent(At(-4, 0), At(4, 0)), _test.Agent(At(4, 0), At(-4, 0))], 3.5f);

        Assert.True(closest > 0.7f, $"They came within {closest}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_agents_cross_a_room_through_one_door_and_all_arrive(bool bothWays)
    {
        _test.SplitRoom(door: 1.8f);
        // Ranks of five, 1.5 apart, the division being a whole-number one. For i = 7 the rank is 1
        // and the place in it 2, giving (-5.5, 0). With traffic both ways the even numbers start
        // on the right. Goals mirror the starts in X, so no two agents share one.
        var starts = Enumerable.Range(0, 20)
            .Select(i => At((4 + i / 5 * 1.5f) * (bothWays && i % 2 == 0 ? 1 : -1), i % 5 * 2 - 4)).ToList();
        var agents = starts.ConvertAll(start => _test.Agent(start, start with { X = -start.X }));

        RunUntilAllArrive(agents, seconds: 16);

        Assert.Equal(starts.Select(start => start with { X = -start.X }), agents.Select(agent => agent.Owner.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_crowd_in_a_furnished_room_always_arrives_and_never_enters_the_furniture(int seed)
    {
        // Room, starts, speeds and goals draw from this one generator in a fixed order, so a seed
        // replays the same case; another draw in between changes all that follow.
        var random = new Random(seed);
        _test.FurnishedRoom(random);
        var agents = Enumerable.Range(0, 15).Select(_ => _test.Agent(Anywhere(), speed: random.Range(2, 6))).ToList();

        for (var round = 0; round < 3; round++)
        {
            agents.ForEach(agent => agent.SetDestination(Anywhere()));
            // The agent with the longest travel time sets the limit: that time plus 30 percent for
            // jostling, and 3 s on top. It is read after the destinations are set, since it needs
            // the new distances.
            var deadline = Time.Now + 3 + 1.3f * agents.Max(agent => agent.RemainingDistance / agent.Speed);
            while (agents.Exists(agent => agent.HasPath))
            {
                _test.Step(6);
                // Slightly less than the body's radius of 0.35, so a brush against furniture
                // passes and sinking in does not.
                agents.ForEach(agent => _test.AssertOutsideSolids(agent.Owner.Position, 0.32f));
                Assert.True(Time.Now < deadline, "Somebody is stuck.");
            }
        }

        Vector3 Anywhere() =>
            _test.World.Navigation.NearestPoint(At(random.Range(-17, 17), random.Range(-15, 15)))!.Value;
    }

    [Fact]
    public void Walking_to_and_fro_through_triggers_makes_no_garbage()
    {
        _test.SplitRoom(door: 2);
        _test.Add(new BoxCollider { IsTrigger = true });
        NavAgent[] agents = [_test.Agent(At(-3, 3)), _test.Agent(At(3, 3))];
        foreach (var agent in agents)
            agent.Owner.Add(new CircleCollider());

        // A first round outside the measurement, so that one-time costs such as compiling methods
        // and growing buffers are not counted.
        Walk();
        // Counts this thread's allocations alone; work moved to another thread would escape the
        // check.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();

        // Under a byte a frame: until it is optimised, the runtime's own code boxes a few values.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 599);

        void Walk()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                // Both cross the doorway, where the trigger lies, in opposite directions and then
                // return. Each ends near where it began, so the second round repeats the first.
                // 300 steps are 5 s, enough for a way of about 8 at speed 3.
                var side = frame < 300 ? 3 : -3;
                agents[0].SetDestination(At(side, 3));
                agents[1].SetDestination(At(-side, 3));
                _test.Step();
            }
        }
    }

    /// <returns>How close the first agent came to anybody else.</returns>
    private float RunUntilAllArrive(List<NavAgent> agents, float seconds, params Mover[] bystanders)
    {
        // Stays infinite when the first agent has no company or has no path to begin with.
        var closest = float.PositiveInfinity;
        var deadline = Time.Now + seconds;
        // Agents need their destinations beforehand: without a path one counts as arrived, and the
        // loop may end before a single step.
        while (agents.Exists(agent => agent.HasPath))
        {
            _test.Step();
            Assert.True(Time.Now < deadline, "Somebody is late.");
            // Distances are measured from the first agent, so a close pass between two others goes
            // unnoticed.
            foreach (var other in bystanders.Concat(agents.Skip(1)))
                closest = MathF.Min(closest, Vector3.Distance(agents[0].Owner.Position, other.Owner.Position));
        }

        return closest;
    }
}
