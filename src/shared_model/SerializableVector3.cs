/*
 * Holds three coordinates that GameJson writes and reads under their exact lower-case names.
 */
using System.Globalization;

namespace Sondral;

/// <summary>A position inside a stored record.</summary>
public sealed class SerializableVector3
{
    /// <summary>
    /// The JSON reader builds the record through this constructor, then sets each coordinate; an
    /// absent one stays 0.
    /// </summary>
    public SerializableVector3() { }

    public SerializableVector3(float rX, float rY, float rZ) => (x, y, z) = (rX, rY, rZ);

    public float x { get; set; }
    public float y { get; set; }
    public float z { get; set; }

    /// <summary>
    /// The invariant culture keeps the decimal point, so 1.5 cannot be mistaken for two
    /// comma-separated numbers.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0}, {1}, {2}]", x, y, z);
}
