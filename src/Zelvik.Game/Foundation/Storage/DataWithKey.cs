namespace Zelvik.Game.Foundation.Storage;

/// <summary>One entry of a table saved by <see cref="DataSaveHelper"/>.</summary>
public sealed record DataWithKey(string key = "", string data = "", long expire_time = 0);
