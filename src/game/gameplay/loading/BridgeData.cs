namespace Corvel.Game;

/// <summary>Loads levels by index. Past the last one, it plays them again in a saved, shuffled order.</summary>
public sealed partial class BridgeData : Singleton<BridgeData>
{
}
