/*
 * Checks which 2D contact calls reach the behaviours on both objects of a pair, and how often.
 * Setup places a mover with a body, a solid wall and a trigger zone apart from each other, with
 * journals that all write to one shared list. Tests teleport the mover, run a few frames and
 * compare the list, so the order of entries matters where whole lists are compared.
 */
using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Platform.Tests;

public class Contacts2DTests
{
    sealed class Journal2D : Behaviour
    {
        public List<string> journal = new();
        protected override void OnCollisionEnter2D(Collider2D other) => journal.Add($"{GameObject.Name}.enter:{other.GameObject.Name}");
        protected override void OnTriggerStay2D(Collider2D other) => journal.Add($"{GameObject.Name}.stay:{other.GameObject.Name}");
    }

    /// <summary>A mover with a Body2D, a solid wall and a trigger zone, and many still squares far off.</summary>
    static (Fixture f, GameObject mover, List<string> journal) Setup(int crowd = 0)
    {
        var journal = new List<string>();
        GameObject? mover = null;
        var f = new Fixture().With("a", s =>
        {
            mover = s.Create("mover", null, new Vector3(-10, 0, 0));
            mover.Add(new Collider2D { Size = new Vector2(1, 1) });
            mover.Add(new Body2D());
            mover.Add(new Journal2D { journal = journal });
            var wall = s.Create("wall", null, new Vector3(0, 0, 0));
            wall.Add(new Collider2D { Size = new Vector2(1, 4) });
            wall.Add(new Journal2D { journal = journal });
            var zone = s.Create("zone", null, new Vector3(10, 0, 0));
            zone.Add(new Collider2D { Size = new Vector2(2, 2), IsTrigger = true });
            zone.Add(new Journal2D { journal = journal });
            // Still squares without bodies: they never meet each other, only the mover.
            for (int i = 0; i < crowd; i++)
                s.Create("still", null, new Vector3(100 + i % 50, 100 + i / 50, 0)).Add(new Collider2D { Size = new Vector2(2, 2) });
        }).Start("a");
        return (f, mover!, journal);
    }

    [Fact]
    public void ASolidContactEntersOnceAndAgainAfterParting()
    {
        var (f, mover, journal) = Setup();
        // Half widths of 0.5 each make the two overlap when their centres are less than 1 m apart,
        // so 0.8 counts as contact. Six frames hold several steps, yet each side may log a single
        // enter.
        mover.Position = new Vector3(0.8f, 0, 0);
        f.Frames(6);
        Assert.Equal(["mover.enter:wall", "wall.enter:mover"], journal);

        journal.Clear();
        // The frames spent apart let the physics steps see the separation. Without them the second
        // touch would count as the same contact.
        mover.Position = new Vector3(-5, 0, 0);
        f.Frames(3);
        mover.Position = new Vector3(-0.8f, 1, 0);
        f.Frames(3);
        Assert.Equal(["mover.enter:wall", "wall.enter:mover"], journal);
    }

    [Fact]
    public void ATriggerOverlapStaysEveryStepOnBothSides()
    {
        var (f, mover, journal) = Setup();
        mover.Position = new Vector3(10, 0, 0);
        f.Frames(5); // 5/60 s holds four 0.02 s steps
        Assert.Equal(4, journal.Count(e => e == "mover.stay:zone"));
        Assert.Equal(4, journal.Count(e => e == "zone.stay:mover"));
        Assert.DoesNotContain(journal, e => e.Contains("enter"));
    }

    [Fact]
    public void AmongThousandsOfStillSquaresOnlyTheMoverMeetsAnything()
    {
        var (f, mover, journal) = Setup(crowd: 2000);
        f.Frames(3);
        Assert.Empty(journal);
        // The still squares are 2 m wide on a 1 m grid from (100, 100), so this point lies well
        // inside the crowd.
        mover.Position = new Vector3(120.5f, 110.5f, 0);
        mover.Add(new Journal2D { journal = journal });
        f.Frames(2);
        Assert.Contains("mover.enter:still", journal);
    }
}
