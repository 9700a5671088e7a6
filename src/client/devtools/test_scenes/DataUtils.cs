namespace Sondral.Client;

public static class DataUtils
{
    /// <summary>Fetches the design data for a test scene, which has no session to do it.</summary>
    public static DataBible InitializeBible()
    {
        string address = ServerConfiguration.ReadUrl() + "DataPackage/GetInstalledDataPackage";
        var answer = Web.Send(new HttpRequestMessage(HttpMethod.Get, address), TimeSpan.FromSeconds(15)).Result;
        return answer.Error is null
            ? new DataBible(new MemoryStream(answer.Body))
            : throw new IOException(answer.Error);
    }
}
