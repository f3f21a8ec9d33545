namespace Corvel.Game;

/// <summary>One pet: the shards that hatch it, its weight in the draw, and its caps on pets 0 to 5 while it is the stage pet.</summary>
public sealed record PetInfo(int id, string name, int numberShardBreak, int rateCollect, IReadOnlyList<int> maximumNumberCollects);
