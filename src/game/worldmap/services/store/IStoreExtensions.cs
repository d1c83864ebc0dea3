namespace Thornwick.Game;

/// <summary>What only some platforms' stores can do.</summary>
public interface IStoreExtensions
{
    bool CanRestore { get; }

    void RestoreTransactions(Action<bool> done);
}
