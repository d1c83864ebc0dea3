namespace Thornwick.Game;

/// <summary>The platform's purchase service. It answers on a later frame, never inside the call.</summary>
public interface IStore
{
    /// <summary>The platform's name, such as "Android".</summary>
    string Platform { get; }

    /// <summary>Starts what the platform's services have in common. The answer is an error's message, or null.</summary>
    void InitializeCore(Action<string?> done);

    /// <param name="consumables">The ids of the products, all of which can be bought again and again.</param>
    void Initialize(IStoreListener listener, IReadOnlyList<string> consumables);
}
