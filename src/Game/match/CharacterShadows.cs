using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// Gives every player under its object a <see cref="CharacterShadowTest"/> of his own when the scene wakes: one
/// shadow per body keeps the shadow image sharp wherever the players stand, where one for the whole field
/// would spread a small image over the whole park.
/// </summary>
public sealed class CharacterShadows : Behaviour
{
    public Transform? lightTrans;
    public LayerMask shadowCasterLayer = 0;
    public int textureSize = 256;
    public float lightNess = 0.6f;

    /// <summary>The shadows made, one per player.</summary>
    public readonly List<CharacterShadowTest> shadows = new();

    protected override void Start()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            GameObject player = transform.GetChild(i).gameObject;
            player.SetActive(false);
            CharacterShadowTest shadow = player.AddComponent<CharacterShadowTest>();
            shadow.lightTrans = lightTrans;
            shadow.shadowCasterLayer = shadowCasterLayer;
            shadow.textureSize = textureSize;
            shadow.lightNess = lightNess;
            shadows.Add(shadow);
            player.SetActive(true);
        }
    }
}
