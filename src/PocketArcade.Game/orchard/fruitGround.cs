using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>
/// A plot for sale: shows the price still to pay, and once it is paid grows an apple tree in
/// its middle and counts one more tree owned. What is still to pay is kept under the plot's
/// name ("ground2" … "ground5"), so a part payment is not lost when the orchard is left.
/// </summary>
public sealed class fruitGround : Behaviour
{
    public bool done;
    public GameObject square = null!;
    public Template tree = null!;
    public GameObject textObj = null!;
    public float moneyNeeded = 50;
    public Text3D moneyText = null!;
    public int treeCount;

    public const float Price = 125;

    protected override void OnStart()
    {
        moneyNeeded = Settings.GetFloat(GameObject.Name, Price);
        treeCount = Settings.GetInt("tree", 1);
    }

    protected override void OnFrame()
    {
        moneyText.Text = "$" + Fmt.Float(moneyNeeded);
        if (moneyNeeded <= 0 && !done)
        {
            done = true;
            Spawn(tree, Position, Quaternion.Identity);
            textObj.SetActive(false);
            square.SetActive(false);
            Settings.SetInt("tree", Settings.GetInt("tree", 1) + 1);
        }
    }

    /// <summary>Stores what is still to pay; the farmer calls it at each payment step.</summary>
    public void storePrice() => Settings.SetFloat(GameObject.Name, moneyNeeded);
}
