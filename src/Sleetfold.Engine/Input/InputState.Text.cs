namespace Sleetfold.Engine.Input;

/// <summary>
/// The text typed in a frame, as the keyboard layout made it (a shifted key gives its capital, a dead key its accent):
/// the characters in order, for a text field. Control keys (Backspace, Enter) come as keys, not as text.
/// </summary>
public sealed partial class InputState
{
    /// <summary>More characters than anyone types in one frame; the rest of a burst waits for the next frame.</summary>
    private const int TypedPerFrame = 32;

    private readonly Queue<char> _pendingText = new(TypedPerFrame);
    private readonly char[] _typed = new char[TypedPerFrame];
    private int _typedCount;

    /// <summary>The characters typed this frame, in order.</summary>
    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    /// <summary>A character the keyboard typed (a backend's text input, a test, a script).</summary>
    public void FeedText(char c)
    {
        if (!char.IsControl(c)) _pendingText.Enqueue(c);
    }

    /// <summary>Takes this frame's typed text for one reader.</summary>
    public void ConsumeTypedText() => _typedCount = 0;

    private void FoldText()
    {
        _typedCount = 0;
        // The keys that typed them came as key presses too, which made the keyboard the device last used.
        while (_typedCount < TypedPerFrame && _pendingText.TryDequeue(out char c)) _typed[_typedCount++] = c;
    }
}
