using System.Numerics;
using PocketArcade.Kit;
using PocketArcade.Orchard;
using PocketArcade.Platform;

namespace PocketArcade.Tests.Kit;

public class SeeThroughTests
{
    [Theory]
    [InlineData(0, 1.5f, true)]    // just beyond the crown, where it hides the farmer
    [InlineData(1, 0.2f, true)]    // under it
    [InlineData(0, -2f, false)]    // in front of it: the farmer is seen over the crown
    [InlineData(4, 1f, false)]     // beside it
    public void ACrownThinsWhileItWouldHideThePlayer(float dx, float dz, bool thin)
    {
        var sim = new Sim("orchard");
        sim.Frames(2);
        var tree = sim.Scene.All<fruitTree>().First(t => t.GameObject.ActiveInHierarchy).GameObject;
        sim.Player.Position = tree.Position + new Vector3(dx, 0, dz);
        sim.Frames(1);
        var crown = tree.GetAll<Renderer>().First(r => r.Shape == Shape.Sphere);
        Assert.Equal(thin, crown.Material!.Color.A < 255);

        sim.Player.Position = tree.Position + new Vector3(8, 0, -6);
        sim.Frames(1);
        Assert.Equal(255, crown.Material!.Color.A);
    }
}
