using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>Coins, the coin count-up, the best-time readers, the cipher and the power sway.</summary>
public sealed partial class UIControl
{
    private const float PowerSwayWeight = 3f * 0.2f * 0.2f - 2f * 0.2f * 0.2f * 0.2f;

    private Routine? _plusMoneyC;

    /// <summary>The coin balance; 0 when the file is missing or not a whole number.</summary>
    public int getMoney() => _store.GetMoney();

    /// <summary>Adds n coins to the balance, writes it and returns the new balance.</summary>
    public int addMoney(int n) => _store.AddMoney(n);

    /// <summary>Shows the coin text and counts it up to "+n". Credits nothing: payers call <see cref="addMoney"/>.</summary>
    public void showPlusMoney(int n)
    {
        plusMoneyObj?.SetActive(true);
        StopRoutine(_plusMoneyC);
        _plusMoneyC = StartRoutine(showPlusMoneyE(n));
    }

    public IEnumerator showPlusMoneyE(int n) => _plusMoney.CountUpC(n, Time);

    /// <summary>The stored best time as a whole number: decoded, else the plain text, else 0.</summary>
    public int LoadTotalTime() => _store.LoadBestScoreWhole();

    /// <summary>The stored best time as a float: decoded, else the plain text as a whole number, else 0.</summary>
    public float loadTotalTime() => _store.LoadBestScoreOrPlainWhole();

    /// <summary>Encodes with the stored-value cipher.</summary>
    public string inSizeImage(string text) => _store.Cipher.Encode(text);

    /// <summary>Decodes with the stored-value cipher.</summary>
    public string outSizeImage(string text) => _store.Cipher.Decode(text);

    /// <summary>Sways the power gauge between 0 and 1 until the shot is taken. Nothing in the game starts it.</summary>
    public IEnumerator randomPowerValue()
    {
        float goal = 1f;
        while (!shoot)
        {
            float v = PowerValue;
            v += (goal - v) * PowerSwayWeight;
            PowerValue = v;
            if (v > 0.99f) goal = 0f;
            else if (v < 0.01f) goal = 1f;
            yield return null;
        }
    }

    /// <summary>The power gauge's value in [0, 1], on its slider or its needle.</summary>
    public float PowerValue
    {
        get => _powerSlider?.Value ?? _powerNeedle?.Value ?? 0f;
        set
        {
            if (_powerSlider is not null) _powerSlider.Value = value;
            if (_powerNeedle is not null) _powerNeedle.Value = value;
        }
    }
}
