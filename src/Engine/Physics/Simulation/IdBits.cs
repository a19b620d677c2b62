/*
 * Packs membership into 64-bit words: the id divided by 64 picks the word, the remainder picks the
 * bit. Set grows the array when an id lies beyond it, and foreach drives the struct enumerator,
 * which copies one word at a time and skips empty ones.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>A set of slot ids kept as bits, walked in ascending order without touching the slots left out.</summary>
internal sealed class IdBits
{
    private ulong[] _words = new ulong[1];

    public void Set(int id, bool isIn)
    {
        int word = id >> 6;
        if (word >= _words.Length) Array.Resize(ref _words, Math.Max(word + 1, _words.Length * 2));
        ulong bit = 1UL << (id & 63);
        if (isIn) _words[word] |= bit;
        else _words[word] &= ~bit;
    }

    public Enumerator GetEnumerator() => new(_words);

    public struct Enumerator
    {
        private readonly ulong[] _words;
        private int _word;
        private ulong _left;

        public Enumerator(ulong[] words)
        {
            _words = words;
            _word = 0;
            _left = words[0];
            Current = -1;
        }

        public int Current { get; private set; }

        public bool MoveNext()
        {
            while (_left == 0)
            {
                if (++_word >= _words.Length) return false;
                _left = _words[_word];
            }
            // With _word 1 and _left 0b1010 this gives 64 + 1 = 65; clearing the lowest set bit
            // leaves 0b1000, so the next call gives 67.
            Current = (_word << 6) + BitOperations.TrailingZeroCount(_left);
            _left &= _left - 1;
            return true;
        }
    }
}
