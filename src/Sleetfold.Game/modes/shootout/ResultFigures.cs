using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>The round end's figures: the skater and its stick hidden, and the winner or loser figure shown where the body stood.</summary>
public sealed class ResultFigures
{
    private readonly List<MeshRenderer> _stickMeshes = [];
    private GameObject _stick = null!, _winner = null!, _loser = null!;
    private Transform _body = null!;
    private SkinnedMeshGroup? _bodyMeshes;

    /// <summary>Takes the skater's parts and both figures, and hides the figures.</summary>
    public void Attach(GameObject stick, Transform body, GameObject winner, GameObject loser)
    {
        (_stick, _body, _winner, _loser) = (stick, body, winner, loser);
        _bodyMeshes = body.GameObject.GetComponent<SkinnedMeshGroup>();
        _winner.SetActive(false);
        _loser.SetActive(false);
    }

    /// <summary>Hides the skater's figure and the stick.</summary>
    public void HideSkater()
    {
        _bodyMeshes?.SetVisible(false);
        _stickMeshes.Clear();
        _stick.GetComponentsInChildren(_stickMeshes);
        foreach (MeshRenderer r in _stickMeshes) r.Enabled = false;
    }

    public void ShowWinner() => Show(_winner);

    public void ShowLoser() => Show(_loser);

    private void Show(GameObject figure)
    {
        HideSkater();
        figure.SetActive(true);
        Vector3 at = _body.Position;
        figure.Transform.Position = new Vector3(at.X, 0f, at.Z);
    }
}
