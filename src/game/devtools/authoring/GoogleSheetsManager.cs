/*
 * Downloads a sheet as JSON and turns it into rows of text cells. FetchSheetData builds on
 * FetchSheetDataJSON, whose Fetch routine waits for a background download and passes on the text;
 * FillData then parses it and evens out the rows. FillIntegerList and FillFloatList read one
 * column of such a table into numbers.
 */
using System.Globalization;
using System.Text.Json;
using Table = System.Collections.Generic.List<System.Collections.Generic.List<string>>;

namespace Fenwobble;

/// <summary>Pulls tuning tables from an online spreadsheet. The game never calls it.</summary>
public sealed class GoogleSheetsManager : Base
{
    static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(30);

    public required string baseAddress;
    public required string SpreadsheetId;

    /// <summary>Is part of the request's address, so that address is never logged.</summary>
    public required string API_Key;

    public static GoogleSheetsManager? GetInstance() => Stage.FindAll<GoogleSheetsManager>().FirstOrDefault();

    /// <summary>Reads a response into rows of equal length.</summary>
    /// <exception cref="FormatException">The text is no response of the values service.</exception>
    public static void FillData(string json, out Table table)
    {
        table = FillDataUtil(json);
        FormatArrayOfArraysToMatrixViewUtil(table);
    }

    /// <summary>
    /// Appends to the list without clearing it. Reading stops at the first empty cell, and a cell
    /// that is no integer throws.
    /// </summary>
    public static void FillIntegerList(List<int> values, Table lines, int columnIndex, int rowIndex) =>
        values.AddRange(Column(lines, columnIndex, rowIndex).Select(cell => int.Parse(cell, CultureInfo.InvariantCulture)));

    public static void FillFloatList(List<float> values, Table lines, int columnIndex, int rowIndex) =>
        values.AddRange(Column(lines, columnIndex, rowIndex).Select(cell => float.Parse(cell, CultureInfo.InvariantCulture)));

    /// <param name="callback">Gets an empty table if the request fails or its response cannot be read.</param>
    public void FetchSheetData(string sheetName, Action<Table> callback) => FetchSheetDataJSON(sheetName, json =>
    {
        // Stays empty for an empty text, and also when parsing throws, because FillData has then
        // not yet assigned its out parameter.
        Table table = [];
        try
        {
            if (json.Length > 0) FillData(json, out table);
        }
        catch (FormatException fault)
        {
            Log.Error($"Sheet \"{sheetName}\": {fault.Message}", Node);
        }
        // Stands outside the try, so a FormatException from the callback itself is not logged as a
        // bad response.
        callback(table);
    });

    /// <param name="callback">Gets the empty text if the request fails.</param>
    public void FetchSheetDataJSON(string sheetName, Action<string> callback) => StartRoutine(Fetch(sheetName, callback));

    /// <summary>
    /// From rowIndex down, cells "3", "5", "", "7" yield 3 and 5. Each row reached must have the
    /// column, which the padding in FillData ensures for any column within the table's width.
    /// </summary>
    static IEnumerable<string> Column(Table lines, int columnIndex, int rowIndex) =>
        lines.Skip(rowIndex).Select(row => row[columnIndex]).TakeWhile(cell => cell.Length > 0);

    static Table FillDataUtil(string json)
    {
        try
        {
            using var response = JsonDocument.Parse(json);
            // An object without "values" counts as an empty table, not as a fault.
            if (!response.RootElement.TryGetProperty("values", out var rows)) return [];
            // The cells are copied into lists here, since the document's elements cannot be read
            // once it is disposed.
            return [.. rows.EnumerateArray().Select(row => row.EnumerateArray().Select(cell => cell.ToString()).ToList())];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new FormatException("The response is not a JSON object whose \"values\" are rows of cells.", fault);
        }
    }

    static void FormatArrayOfArraysToMatrixViewUtil(Table table)
    {
        // DefaultIfEmpty gives a width of 0 for a table without rows, where Max alone would throw.
        // Rows of 3 and 1 cells give 3, so the second gains two empty cells.
        var width = table.Select(row => row.Count).DefaultIfEmpty().Max();
        foreach (var row in table) row.AddRange(Enumerable.Repeat("", width - row.Count));
    }

    static async Task<string> Download(string address)
    {
        using var client = new HttpClient { Timeout = TimeOut };
        return await client.GetStringAsync(address);
    }

    IEnumerable<Wait> Fetch(string sheetName, Action<string> callback)
    {
        // Escaping keeps a space or slash in a sheet's name within its own segment of the path.
        var address = $"{baseAddress.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(SpreadsheetId)}"
            + $"/values/{Uri.EscapeDataString(sheetName)}?key={Uri.EscapeDataString(API_Key)}";
        var request = Task.Run(() => Download(address));
        yield return Wait.Until(() => request.IsCompleted);
        // A failure or timeout becomes the empty text here. Result is read only after success,
        // when it neither blocks nor throws.
        callback(request.IsCompletedSuccessfully ? request.Result : "");
    }
}
