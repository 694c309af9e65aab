namespace Zelvik.Services.RemoteConfig;

/// <summary>Serves the values that tune the game after it has shipped. Answers come on a later frame.</summary>
public interface IRemoteConfigService
{
    /// <summary>The values last activated, each as text.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    void Fetch(Action<FetchStatus> done);

    /// <summary>Makes the values last fetched the ones in <see cref="Values"/>.</summary>
    void Activate(Action done);
}
