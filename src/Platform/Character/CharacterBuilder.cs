using System.Numerics;
using Platform.Physics;

namespace Platform.Character;

/// <summary>
/// Builds an on-foot player: a root with the Rigidbody and a 1.8 m capsule (tag and move this one), and a
/// "Model" child carrying the <see cref="ThirdPersonCharacter"/> and, later, the visuals. Hiding the model
/// parks the character.
/// </summary>
public static class CharacterBuilder
{
    /// <summary>Builds an on-foot character standing at the given point.</summary>
    /// <param name="name">Name of the root object.</param>
    /// <param name="feet">World position of the character's feet.</param>
    /// <param name="parent">Transform to put the root under; null for the scene root.</param>
    /// <returns>The character component on the "Model" child.</returns>
    public static ThirdPersonCharacter CreateCharacter(string name, Vector3 feet, Transform? parent = null)
    {
        var root = new GameObject(name, parent) { layer = Layers.Character };
        root.SetActive(false);
        root.transform.position = feet;
        var body = root.AddComponent<Rigidbody>();
        body.mass = 75f;
        body.freezeRotation = true;
        body.interpolation = true;
        body.friction = 0f;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.height = 1.5f;
        capsule.center = new Vector3(0f, 1.05f, 0f);

        var model = new GameObject("Model", root.transform) { layer = root.layer };
        var character = model.AddComponent<ThirdPersonCharacter>();
        root.SetActive(true);
        return character;
    }
}
