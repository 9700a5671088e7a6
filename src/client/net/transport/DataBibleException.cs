namespace Sondral.Client;

/// <summary>The design-data package could not be fetched or read.</summary>
public sealed class DataBibleException(string message) : Exception(message);
