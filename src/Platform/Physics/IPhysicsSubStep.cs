namespace Platform.Physics;

/// <summary>Something that pushes bodies before every physics sub-step (wheels, stabilisers).</summary>
internal interface IPhysicsSubStep
{
    void SubStep(float dt);
}
