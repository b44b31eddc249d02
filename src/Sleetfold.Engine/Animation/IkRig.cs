namespace Sleetfold.Engine.Animation;

/// <summary>Which limbs of a figure the IK goals move; a goal without a limb is ignored.</summary>
public sealed class IkRig
{
    private readonly IkLimb?[] _limbs = new IkLimb?[4];

    public IkRig Set(IkGoal goal, IkLimb limb)
    {
        _limbs[(int)goal] = limb;
        return this;
    }

    public IkLimb? Get(IkGoal goal) => _limbs[(int)goal];
}
