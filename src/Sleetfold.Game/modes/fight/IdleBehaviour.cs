using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The player's return to the guard, on the idle state of its animation: each entry puts the head target and the
/// pair's spacing back as they were at the first entry, switches the head trigger on and the block trigger off,
/// and switches every box collider of the fighter (its fists) off.
/// </summary>
public sealed class IdleBehaviour : AnimatorStateBehaviour
{
    private bool _found;
    private PositionController? _positionController;
    private Vector3 _offset, _offsetRotation;
    private Transform? _fakeHead;
    private Vector3 _fakeHeadLocal;
    private readonly List<BoxCollider> _colliders = [];
    private SphereCollider? _headCollider, _blockCollider;

    /// <summary>The fists, found on the first entry.</summary>
    public IReadOnlyList<BoxCollider> colliders => _colliders;

    public override void OnStateEnter(Animator animator, int layerIndex)
    {
        if (!_found) Find(animator.Scene);
        if (_fakeHead is not null) _fakeHead.LocalPosition = _fakeHeadLocal;
        if (_positionController is not null)
        {
            _positionController.offset = _offset;
            _positionController.offsetRotation = _offsetRotation;
        }
        if (_headCollider is not null) _headCollider.Enabled = true;
        if (_blockCollider is not null) _blockCollider.Enabled = false;
        foreach (BoxCollider fist in _colliders) fist.Enabled = false;
    }

    private void Find(Scene scene)
    {
        _found = true;
        GameObject? body = scene.Find(SharedNames.Body);
        _positionController = body?.GetComponentInChildren<PositionController>();
        if (_positionController is not null)
        {
            _offset = _positionController.offset;
            _offsetRotation = _positionController.offsetRotation;
        }
        _fakeHead = scene.Find(FightNames.FakeHeadPositionPlayer)?.Transform;
        if (_fakeHead is not null) _fakeHeadLocal = _fakeHead.LocalPosition;
        body?.GetComponentsInChildren(_colliders);
        _headCollider = scene.Find(FightNames.HeadCollider)?.GetComponent<SphereCollider>();
        _blockCollider = scene.Find(FightNames.CapsuleForBlock)?.GetComponent<SphereCollider>();
    }
}
