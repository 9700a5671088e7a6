namespace Sondral.Client;

public interface ICrashReportService
{
    void Start();

    /// <summary>Leaves a breadcrumb for the next report.</summary>
    void Log(string message);
}
