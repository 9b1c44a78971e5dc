using PocketArcade.Platform;

namespace PocketArcade.Cases;

/// <summary>Marks a small slot of won items; it does nothing itself.</summary>
public sealed class csLittleImage : Behaviour { }
