/*
 * Names sounds by their index in the batch and plays them through the shared audio controller.
 * Play passes the number on unchanged, so renumbering a constant changes what is heard.
 */
namespace Sondral.Client;

/// <summary>Places in the town's sound batch.</summary>
public static class TownSounds
{
    public const int Gold = 0;
    public const int Stone = 1;
    public const int Wood = 2;
    public const int ObstacleRemoved = 3;
    public const int Moved = 4;
    public const int Placed = 6;
    public const int Food = 9;

    public static void Play(int sound) => AudioController.Instance.PlayAreaSound(sound);
}
