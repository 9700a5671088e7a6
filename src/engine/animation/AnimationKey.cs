namespace Sondral.Engine;

/// <summary>Addresses an animator's parameter or state, by its name or by that name's signed CRC-32.</summary>
public readonly record struct AnimationKey(int Hash)
{
    public static implicit operator AnimationKey(int hash) => new(hash);

    public static implicit operator AnimationKey(string name) => new(HashOf(name));

    /// <summary>Names are ASCII.</summary>
    public static int HashOf(string name)
    {
        uint crc = uint.MaxValue;
        foreach (char letter in name)
        {
            crc ^= (byte)letter;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return (int)~crc;
    }
}
