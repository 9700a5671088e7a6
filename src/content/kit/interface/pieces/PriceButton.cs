/*
 * Adds to a themed button the picture and text of its price.
 */
namespace Sondral.Content;

public sealed class PriceButton : ThemedButton
{
    public IconLabel Price { get; set; } = null!;
}
