using PocketArcade.Platform;

namespace PocketArcade.Runners;

/// <summary>A pizza on the courier's rack: it takes the toppings of the topping arches it rides through.</summary>
public sealed class pizzaPizza : Behaviour
{
    public GameObject pepperoni = null!;
    public GameObject mushroom = null!;
    public GameObject olive = null!;
    public GameObject pepper = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.GameObject.Tag;
        if (tag == "pepperoni") pepperoni.SetActive(true);
        if (tag == "pepper") pepper.SetActive(true);
        if (tag == "mushroom") mushroom.SetActive(true);
        if (tag == "olive") olive.SetActive(true);
    }

    /// <summary>Clears the pizza, so one put back on the rack later starts plain.</summary>
    public void resetAll()
    {
        pepperoni.SetActive(false);
        mushroom.SetActive(false);
        olive.SetActive(false);
        pepper.SetActive(false);
    }
}
