using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class NavigationTests
{
    /// <summary>A ground, a wall across x = 0 from z -4 to 4, and agents standing at the given points.</summary>
    static (Fixture f, List<NavAgent> agents) Field(float stopping, params Vector3[] at) => Field(stopping, false, at);

    static (Fixture f, List<NavAgent> agents) Field(float stopping, bool surround, params Vector3[] at)
    {
        var agents = new List<NavAgent>();
        var f = new Fixture().With("a", s =>
        {
            s.Create("ground", null, new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(60, 1, 60) });
            s.Create("wall", null, new Vector3(0, 1, 0)).Add(new BoxCollider { Size = new Vector3(1, 2, 8) });
            for (int i = 0; i < at.Length; i++)
                agents.Add(s.Create("agent" + i, null, at[i]).Add(new NavAgent { Speed = 4, StoppingDistance = stopping, Surround = surround }));
        }).Start("a");
        return (f, agents);
    }

    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.5f)]
    public void AnAgentWalksRoundAWallAndStopsAtItsStoppingDistance(float stopping)
    {
        var (f, agents) = Field(stopping, new Vector3(-5, 0, 0));
        var agent = agents[0];
        var goal = new Vector3(5, 0, 0);
        agent.SetDestination(goal);
        bool moving = false;
        for (int i = 0; i < 60 * 8; i++)
        {
            f.Frames(1);
            var p = agent.GameObject.Position;
            // Never through the wall (half a metre thick, plus the agent's radius).
            Assert.False(MathF.Abs(p.X) < 0.5f + 0.3f && MathF.Abs(p.Z) < 4, $"inside the wall at {p}");
            moving |= agent.Velocity.Length() > 3.9f;
        }
        Assert.True(moving);
        Assert.Equal(stopping, Flat(agent.GameObject.Position, goal), 1);
        Assert.True(Flat(agent.GameObject.Position, goal) <= stopping + 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.Arrived);
    }

    [Theory]
    // surround, how far from the goal the crowd reaches
    [InlineData(false, 3.6f)]
    [InlineData(true, 2.6f)]
    public void ACrowdSentToOnePointSpreadsRoundItAndComesToRest(bool surround, float within)
    {
        var start = Enumerable.Range(0, 24).Select(i => new Vector3(-12 + (i % 6) * 0.8f, 0, 8 + (i / 6) * 0.8f)).ToArray();
        var (f, agents) = Field(0.1f, surround, start);
        var goal = new Vector3(6, 0, 8);
        foreach (var a in agents) a.SetDestination(goal);
        f.Frames(60 * 12);

        // Nobody stands inside anybody else, all stand still, and they are packed round the goal
        // (24 agents fill a disc of about 1.8 m at the tightest).
        for (int i = 0; i < agents.Count; i++)
            for (int j = i + 1; j < agents.Count; j++)
                Assert.True(Flat(agents[i].GameObject.Position, agents[j].GameObject.Position) > 0.5f,
                    $"agents {i} and {j} stack: {agents[i].GameObject.Position} {agents[j].GameObject.Position} {agents[i].Arrived} {agents[j].Arrived}");
        Assert.All(agents, a => Assert.Equal(Vector3.Zero, a.Velocity));
        Assert.All(agents, a => Assert.True(Flat(a.GameObject.Position, goal) < within, $"{a.GameObject.Name} is {Flat(a.GameObject.Position, goal)} away"));
        // They came from the west; surrounding, they close round it: some stand on its far side.
        if (surround) Assert.Contains(agents, a => a.GameObject.Position.X > goal.X + 0.5f);
        var rest = agents.Select(a => a.GameObject.Position).ToList();
        f.Frames(60);
        Assert.Equal(rest, agents.Select(a => a.GameObject.Position));
    }

    [Fact]
    public void AgentsChasingAMovingTargetKeepUpWithoutPlanningEveryStep()
    {
        var start = Enumerable.Range(0, 10).Select(i => new Vector3(-8, 0, -6 + i)).ToArray();
        var (f, agents) = Field(0.5f, start);
        var grid = f.Game.Scene.Physics.Nav;
        int before = grid.Searches;
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            // The target circles on the far side of the wall.
            float t = frame / 60f;
            var target = new Vector3(6 + 2 * MathF.Cos(t), 0, 2 * MathF.Sin(t));
            foreach (var a in agents) a.SetDestination(target);
            f.Frames(1);
        }
        // At most a plan per agent every half second, however often the target moved.
        Assert.InRange(grid.Searches - before, 1, 10 * 6 * 2 + 10);
        Assert.All(agents, a => Assert.True(a.GameObject.Position.X > 2, $"{a.GameObject.Name} is stuck at {a.GameObject.Position}"));
    }

    [Fact]
    public void AStoppedOrDisabledAgentReportsNoVelocity()
    {
        var (f, agents) = Field(0.05f, new Vector3(-5, 0, 6), new Vector3(-5, 0, 7));
        foreach (var a in agents) a.SetDestination(new Vector3(5, 0, 6));
        f.Frames(10);
        Assert.All(agents, a => Assert.True(a.Velocity.Length() > 1));
        agents[0].IsStopped = true;
        agents[1].Enabled = false;
        var at = agents.Select(a => a.GameObject.Position).ToList();
        f.Frames(10);
        Assert.All(agents, a => Assert.Equal(Vector3.Zero, a.Velocity));
        Assert.Equal(at, agents.Select(a => a.GameObject.Position));
    }
}
