namespace Sondral.Client;

/// <summary>Starts the crash-report service in the production game. Nothing waits for it, and it forwards nothing.</summary>
public sealed class VantorEngineCrashlytics : AbstractVantorEngineComponent
{
    protected override void OnCreate()
    {
        if (GeneratedRuntimeBuildData.ApplicationIdentifier != GeneratedRuntimeBuildData.ProductionIdentifier)
            return;
        status = ComponentStatus.INITIALIZING;
        WhenDependenciesReady("CRASH REPORTS", StartReporting);
    }

    private void StartReporting()
    {
        status = ComponentStatus.INITIALIZED;
        OutsideServices.CrashReports.Start();
        TryLogDebugInfo($"CRASH REPORTS - Started for build {GeneratedRuntimeBuildData.BUNDLE_VERSION_CODE}");
    }
}
