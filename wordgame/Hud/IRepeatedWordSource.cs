namespace Game.Words.Hud;

/// <summary>Tells the bucket's indicator of words that are swiped again.</summary>
public interface IRepeatedWordSource
{
    /// <summary>A word was swiped that is in this level's bucket already.</summary>
    event Action? OnExistingBucketWordFound;
}
