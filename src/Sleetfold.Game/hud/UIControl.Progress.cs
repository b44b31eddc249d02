using System.Collections;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>What the HUD keeps in the store: coins and their count-up, the best-time readers, the level records, the cipher.</summary>
public sealed partial class UIControl
{
    private ProgressStore _store = null!;
    private PlusMoneyDisplay _plusMoney = null!;

    /// <summary>The store this HUD reads and writes.</summary>
    public ProgressStore Store => _store;

    /// <summary>The coin balance; 0 when the file is missing or not a whole number.</summary>
    public int getMoney() => _store.GetMoney();

    /// <summary>Adds n coins to the balance, writes it and returns the new balance.</summary>
    public int addMoney(int n) => _store.AddMoney(n);

    /// <summary>Shows the coin text and counts it up to "+n". Credits nothing: payers call <see cref="addMoney"/>.</summary>
    public void showPlusMoney(int n) => _plusMoney.Show(n);

    public IEnumerator showPlusMoneyE(int n) => _plusMoney.CountUpC(n);

    /// <summary>The stored best time as a whole number: decoded, else the plain text, else 0.</summary>
    public int LoadTotalTime() => _store.LoadBestScoreWhole();

    /// <summary>The stored best time as a float: decoded, else the plain text as a whole number, else 0.</summary>
    public float loadTotalTime() => _store.LoadBestScoreOrPlainWhole();

    /// <summary>Raises "/dll" to the active shooting level; a lower or equal level leaves it.</summary>
    public void saveLastLevel() => _store.RaiseShootingLevel(Scene.Name);

    /// <summary>Raises "/dllg" to the active goal-only level.</summary>
    public void saveLastLevelGoal() => _store.RaiseGoalLevel(Scene.Name);

    /// <summary>Encodes with the stored-value cipher.</summary>
    public string inSizeImage(string text) => _store.Cipher.Encode(text);

    /// <summary>Decodes with the stored-value cipher.</summary>
    public string outSizeImage(string text) => _store.Cipher.Decode(text);

    private void AttachStore(ProgressStore store, PlusMoneyDisplay plusMoney)
    {
        _store = store;
        _plusMoney = plusMoney;
    }
}
