using Microsoft.Data.Sqlite;

namespace Virida.Platform;

/// <summary>One transaction on the SQLite file behind the online services, which several installs may share.</summary>
internal sealed class ServiceStore(SqliteConnection connection)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS cloud (
            player TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (board, player));
        CREATE TABLE IF NOT EXISTS achievements (
            player TEXT NOT NULL, id TEXT NOT NULL, percent REAL NOT NULL, PRIMARY KEY (player, id));
        """;

    public static T Transact<T>(SqliteConnection connection, Func<ServiceStore, T> work)
    {
        using var transaction = connection.BeginTransaction();
        var store = new ServiceStore(connection);
        store.Execute(Schema);
        var result = work(store);
        transaction.Commit();
        return result;
    }

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// Done with every write, so that a player is known again to a store that was lost and made anew.
    /// </summary>
    public void Register(Profile player) =>
        Execute("INSERT OR IGNORE INTO players VALUES ($1, $2)", player.Id, player.Name);

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
