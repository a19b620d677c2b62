using System.Text;

namespace Quenthorn.Meta.Analytics;

// A summary sent again and again: written afresh into a reused buffer each time, and made into a new
// string only when it reads differently from the last one, so an unchanged state costs no allocation.
internal sealed class SummaryText
{
    private readonly StringBuilder _buffer = new();
    private string _text = "";

    /// <summary>The summary <paramref name="write"/> makes of <paramref name="source"/>; pass a static lambda.</summary>
    public string Write<TSource>(TSource source, Action<TSource, StringBuilder> write)
    {
        _buffer.Clear();
        write(source, _buffer);
        if (!_buffer.Equals(_text.AsSpan())) _text = _buffer.ToString();
        return _text;
    }
}
