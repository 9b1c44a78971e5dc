using System.Numerics;

namespace PocketArcade.Bakery;

/// <summary>
/// Where things stand on the farm. The bottle yard (x -21 … -17, z 10 … 11) and the cheese shelf
/// (x -16.08, z 1.37 … -3.13) are fixed by the barn's and the dairy's slots; the rest is laid
/// out around them: buildings on the west, the walkway with the zones, the field on the east.
/// </summary>
public static class FarmLayout
{
    public const float FenceWest = -27, FenceEast = 11, FenceSouth = -12, FenceNorth = 22;

    public static readonly Vector3 FarmerStart = new(-10, 0, 7.5f);

    // The field: beds running north, two rows of plants each.
    public const int Beds = 7, PlantsPerRow = 36;
    public const float FirstBedX = -6, BedPitch = 2.3f, FieldSouth = -9, PlantPitch = 0.8f, RowOffset = 0.4f;

    public static readonly Vector3 HayZone = new(-12, 0, 12.5f);
    public static readonly Vector3 CowShop = new(-11.5f, 0, 18.5f);
    public static readonly Vector3 BladeShop = new(-11, 0, 5);
    public static readonly Vector3 DairyZone = new(-12, 0, -2);
    public static readonly Vector3 SaleZone = new(-11, 0, -8);
    public const float ZoneSize = 3.4f;

    // The barn behind its paddock, the yard's rack in front of it.
    public static readonly Vector3 BarnCenter = new(-19, 0, 19.2f);
    public const float PaddockSouth = 12, PaddockNorth = 17.2f, PaddockWest = -23.2f, PaddockEast = -14.8f;
    public const float CowZ = 14.8f, HayRowZ = 12.8f;
    public static readonly Vector3 Rack = new(-19, 0, 10.5f);
    /// <summary>In front of the rack: every bottle of the yard is within reach.</summary>
    public static readonly Vector3 YardStand = new(-19, 0, 8.8f);

    // The dairy with its shelf on the east side and its milk cans beside the shelf.
    public static readonly Vector3 DairyCenter = new(-20.1f, 0, 0.5f);
    public static readonly Vector3 Shelf = new(-16.08f, 0, -0.88f);
    /// <summary>East of the shelf: every cheese on it is within reach.</summary>
    public static readonly Vector3 ShelfStand = new(-14.8f, 0, -0.9f);
    public static readonly Vector3 MilkCans = new(-15.9f, 0, 2.7f);
}
