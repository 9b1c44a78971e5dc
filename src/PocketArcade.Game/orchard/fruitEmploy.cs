using System.Numerics;
using PocketArcade.Platform;

namespace PocketArcade.Orchard;

/// <summary>
/// The hiring spot: takes the farmer's payments toward the next helper, hires one when the price
/// is paid in full (then takes no payment for a second), and on load puts the helpers hired
/// so far back around itself, eight at most.
/// </summary>
public sealed class fruitEmploy : Behaviour
{
    public bool canEmploy = true;
    public float neededMoney = 150;
    public Template employee = null!;
    public int employeeCount;
    public Text3D moneyText = null!;

    public const float Price = 200;
    public const int MaxPlaced = 8;

    /// <summary>Where N helpers stand around the spot on load (x, z), for N from 1 to 8.</summary>
    static readonly Vector2[][] layout = BuildLayout();

    static Vector2[][] BuildLayout()
    {
        Vector2[] five = [new(0, 0), new(-0.5f, 0), new(0.5f, 0), new(0, 0.5f), new(0, -0.5f)];
        return
        [
            [new(0.5f, 0)],
            [new(0.5f, 0), new(-0.5f, 0)],
            [new(0.5f, 0), new(-0.5f, 0), new(0, 0.5f)],
            five[..4],
            five,
            [.. five, new(-1, 0)],
            [.. five, new(-1, 0), new(1, 0)],
            [.. five, new(-1, 0), new(1, 0), new(0, -1)],
        ];
    }

    /// <summary>The start layout for n placed helpers; none for n of 0 or less.</summary>
    public static IReadOnlyList<Vector2> Layout(int n) => n <= 0 ? [] : layout[Math.Min(n, MaxPlaced) - 1];

    protected override void OnStart()
    {
        canEmploy = true;
        neededMoney = Settings.GetFloat("employNeeded", Price);
        employeeCount = Settings.GetInt("employee", 0);
        foreach (var off in Layout(Math.Min(employeeCount, MaxPlaced)))
            Spawn(employee, Position + new Vector3(off.X, 0, off.Y), Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        moneyText.Text = "$" + Fmt.Float(neededMoney);
        if (neededMoney == 0 && canEmploy)
        {
            canEmploy = false;
            Spawn(employee, Position, Quaternion.Identity);
            neededMoney = Price;
            Settings.SetFloat("employNeeded", Price);
            employeeCount++;
            Settings.SetInt("employee", employeeCount);
            Invoke(nameof(enableEmploy), 1);
        }
    }

    public void enableEmploy() => canEmploy = true;
}
