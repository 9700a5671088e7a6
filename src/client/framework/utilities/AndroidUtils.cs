/*
 * Looks up a full package name among the device's installed packages.
 */
namespace Sondral.Client;

public static class AndroidUtils
{
    public static bool CheckPackageAppIsPresent(string package) =>
        OutsideServices.Device.InstalledPackages.Contains(package);
}
