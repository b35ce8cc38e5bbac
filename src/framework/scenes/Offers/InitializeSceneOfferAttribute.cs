namespace Tovra.SceneManagement;

/// <summary>Marks an offer of the game assembly that the scene loader creates, without arguments, by itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
