namespace Sleetfold.Engine.Platform;

/// <summary>
/// Short lines for the player shown over whatever is on screen, whatever the scene, fading out after a
/// few seconds; they never take input. Post on the game thread. The engine ages them with real time every
/// frame (so they fade during a pause too) and the backend draws them, newest at the bottom. Posting a
/// line that is already showing restarts it instead of showing it twice.
/// </summary>
public sealed class NoticeBoard
{
    /// <summary>At most this many lines show at once; a new one pushes out the oldest.</summary>
    public const int Capacity = 3;

    private readonly Notice[] _notices = new Notice[Capacity];
    private int _nextId = 1;

    /// <summary>Seconds a line stays at full strength.</summary>
    public float HoldSeconds { get; init; } = 5f;

    /// <summary>Seconds it then takes to fade out.</summary>
    public float FadeSeconds { get; init; } = 1f;

    /// <summary>Seconds it takes to fade in.</summary>
    public float AppearSeconds { get; init; } = 0.15f;

    public int Count { get; private set; }

    /// <summary>The lines showing, oldest first.</summary>
    public Notice this[int index] => index >= 0 && index < Count ? _notices[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Post(string text)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(text);
        for (int i = 0; i < Count; i++)
        {
            if (_notices[i].Text != text) continue;
            RemoveAt(i);
            break;
        }
        if (Count == Capacity) RemoveAt(0);
        _notices[Count++] = new Notice(text, 0f, _nextId++);
    }

    /// <summary>Ages every line by a frame's real duration and drops the ones that have faded out.</summary>
    public void Advance(float realSeconds)
    {
        if (Count == 0 || realSeconds <= 0f) return;
        float life = HoldSeconds + FadeSeconds;
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            Notice n = _notices[i];
            float age = n.Age + realSeconds;
            if (age < life) _notices[kept++] = n with { Age = age };
        }
        for (int i = kept; i < Count; i++) _notices[i] = default;
        Count = kept;
    }

    /// <summary>How strongly a line shows, from 0 (gone) to 1.</summary>
    public float Opacity(in Notice notice)
    {
        float appear = AppearSeconds <= 0f ? 1f : notice.Age / AppearSeconds;
        float fade = FadeSeconds <= 0f ? (notice.Age < HoldSeconds ? 1f : 0f) : (HoldSeconds + FadeSeconds - notice.Age) / FadeSeconds;
        return Math.Clamp(Math.Min(appear, fade), 0f, 1f);
    }

    private void RemoveAt(int index)
    {
        for (int i = index; i < Count - 1; i++) _notices[i] = _notices[i + 1];
        _notices[--Count] = default;
    }
}
