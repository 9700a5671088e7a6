namespace Sondral.Server;

/// <summary>The operations by path. A request record names its own path, so adding one takes only its handler.</summary>
internal sealed class Routes
{
    private static readonly object EmptyRecord = new();
    private readonly Dictionary<string, Operation> operations = [];

    public IEnumerable<Operation> All => operations.Values;

    public Operation? Find(string path) => operations.GetValueOrDefault(path);

    /// <summary>An action that the client has already applied to its own copy; refused or not, the answer is empty.</summary>
    public void Command<T>(Action<Turn, T> apply, Access access = Access.Player) =>
        Add(
            new Operation(
                typeof(T),
                access,
                (turn, call) =>
                {
                    apply(turn!, (T)call.Content);
                    return EmptyRecord;
                },
                (_, _) => EmptyRecord
            )
        );

    /// <summary>An operation whose answer carries data. A refusal is answered from the unchanged save, or else with 602.</summary>
    public void Query<T>(Func<Turn, T, object> answer, Func<Turn, T, object>? whenRefused = null) =>
        Add(
            new Operation(
                typeof(T),
                Access.Player,
                (turn, call) => answer(turn!, (T)call.Content),
                whenRefused is null ? null : (turn, call) => whenRefused(turn, (T)call.Content)
            )
        );

    /// <summary>An operation that needs no token. It is handed the envelope's sign-in id.</summary>
    public void Open<T>(Func<string?, T, object> answer) =>
        Add(new Operation(typeof(T), Access.Open, (_, call) => answer(call.SignInId, (T)call.Content)));

    private void Add(Operation operation) => operations.Add(operation.Path, operation);
}
