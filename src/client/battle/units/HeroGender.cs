/*
 * Numbers the genders 0 to 2 by order, so inserting one renumbers those after it.
 */
namespace Sondral.Client;

public enum HeroGender
{
    male,
    female,
    enby,
}
