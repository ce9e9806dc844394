namespace Game.Words.Settings;

/// <summary>
/// A set of words kept as the texts that list them, a word a line, and a table of where each word lies. A few large objects
/// stand in for a string for each of some fifty thousand words, which every collection of the launch copied and marked.
/// </summary>
public sealed class WordSet
{
    private const int SmallestTable = 16;

    private readonly List<string> texts = [];
    private Word[] words = [];
    private int count;

    // A word's index plus one, or 0 where the slot is free. It is kept at most half full, so that a search ends soon.
    private int[] slots = [];

    public int Count => count;

    public bool Contains(ReadOnlySpan<char> word) => count > 0 && slots[SlotOf(word)] != 0;

    /// <summary>Adds each line of the text, trimmed and in lower case, that has at least that many letters.</summary>
    public void AddLines(string text, int minLength)
    {
        var lower = text.ToLowerInvariant();
        texts.Add(lower);
        Reserve(count + lower.AsSpan().Count('\n') + 1);
        for (var start = 0; start <= lower.Length;)
        {
            var end = lower.IndexOf('\n', start);
            end = end < 0 ? lower.Length : end;
            var line = lower.AsSpan(start, end - start);
            var trimmed = line.TrimStart();
            var from = start + (line.Length - trimmed.Length);
            var length = trimmed.TrimEnd().Length;
            if (length >= minLength)
            {
                Add(new Word(texts.Count - 1, from, length));
            }

            start = end + 1;
        }
    }

    public void Clear()
    {
        texts.Clear();
        words = [];
        slots = [];
        count = 0;
    }

    private void Add(Word word)
    {
        var slot = SlotOf(Letters(word));
        if (slots[slot] != 0)
        {
            return;
        }

        words[count++] = word;
        slots[slot] = count;
    }

    // The slot that holds a word of these letters, or else the free one where it would go.
    private int SlotOf(ReadOnlySpan<char> letters)
    {
        var mask = slots.Length - 1;
        var slot = string.GetHashCode(letters) & mask;
        while (slots[slot] != 0 && !Letters(words[slots[slot] - 1]).SequenceEqual(letters))
        {
            slot = (slot + 1) & mask;
        }

        return slot;
    }

    private void Reserve(int capacity)
    {
        if (words.Length < capacity)
        {
            Array.Resize(ref words, capacity);
        }

        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(SmallestTable, capacity * 2));
        if (slots.Length >= size)
        {
            return;
        }

        slots = new int[size];
        var mask = size - 1;
        for (var index = 0; index < count; index++)
        {
            var slot = string.GetHashCode(Letters(words[index])) & mask;
            while (slots[slot] != 0)
            {
                slot = (slot + 1) & mask;
            }

            slots[slot] = index + 1;
        }
    }

    private ReadOnlySpan<char> Letters(Word word) => texts[word.Text].AsSpan(word.Start, word.Length);

    private readonly record struct Word(int Text, int Start, int Length);
}
