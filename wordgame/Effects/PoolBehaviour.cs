namespace Game.Words.Effects;

/// <summary>How an <see cref="ObjectPool"/> hides the instances that it holds.</summary>
public enum PoolBehaviour
{
    /// <summary>Switched off.</summary>
    Activation,

    /// <summary>Transparent and out of the pointer's reach.</summary>
    AlphaGroup,
}
