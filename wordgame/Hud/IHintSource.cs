namespace Game.Words.Hud;

/// <summary>What the hint button asks for a hint.</summary>
public interface IHintSource
{
    /// <summary>Reveals one letter. False if no readable word has a letter left to reveal.</summary>
    bool TryProvideAHint(bool animate);
}
