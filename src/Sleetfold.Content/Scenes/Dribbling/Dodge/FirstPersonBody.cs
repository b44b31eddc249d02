using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Skater;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>
/// In the first-person view the camera hangs just above the skater's head, looking down at the puck:
/// the neck and the chest would fill the bottom of the picture. They are hidden while that view is on,
/// leaving the arms, the gloves on the stick and the skates below, as a player sees them.
/// </summary>
public sealed class FirstPersonBody : Component
{
    /// <summary>Names of the body's parts that the first-person view leaves out.</summary>
    public IReadOnlyList<string> HiddenParts { get; set; } = ["Neck", "JerseyChest", "JerseyWaist"];

    private readonly List<MeshRenderer> _parts = [];
    private IKHandle _rig = null!;
    private bool _hidden;

    protected override void Awake()
    {
        _rig = RequireComponent<IKHandle>();
        var all = new List<MeshRenderer>();
        GameObject.GetComponentsInChildren(all);
        foreach (MeshRenderer r in all)
            if (HiddenParts.Contains(r.GameObject.Name)) _parts.Add(r);
    }

    protected override void LateUpdate()
    {
        bool hide = _rig.isFirstCamera;
        if (hide == _hidden) return;
        _hidden = hide;
        foreach (MeshRenderer r in _parts) r.Visible = !hide;
    }
}
