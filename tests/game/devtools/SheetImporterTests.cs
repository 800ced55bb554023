/*
 * Checks the sheet download against a one-shot HTTP server on the loopback interface, and the
 * column readers against a literal body. Fetch starts the listener, has the manager send its
 * request there, answers by hand and then runs frames until the callback has delivered a table.
 * The tests compare the raw request line, the parsed table and the log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fenwobble.Tests;

public class SheetImporterTests : TestWorld
{
    /// <summary>
    /// The &amp; and = would split the query if sent as they are; escaped, the key travels as
    /// k%26y%3D1.
    /// </summary>
    const string Key = "k&y=1";

    [Fact]
    public void A_sheet_arrives_padded_with_its_cells_intact_from_an_escaped_address()
    {
        // The rows hold three, no and one cells, so the short ones must be padded with empty cells
        // to the widest, three.
        var (request, table) = Fetch(200, """{"range": "A1", "values": [["a, b", "say \"hi\"", " é "], [], ["7"]]}""");

        Assert.Equal("GET /v4/spreadsheets/id%2F1/values/Tuning%20%231%3F?key=k%26y%3D1 HTTP/1.1", request);
        Assert.Equal([["a, b", "say \"hi\"", " é "], ["", "", ""], ["7", "", ""]], table);
    }

    [Theory]
    [InlineData(403, """{"values": [["refused"]]}""", false)]
    [InlineData(200, """{"range": "A1"}""", false)]
    [InlineData(200, "<html>", true)]
    [InlineData(200, """{"values": ["no row"]}""", true)]
    public void Anything_else_is_an_empty_table_and_the_key_stays_out_of_the_log(int status, string body, bool isError)
    {
        Assert.Empty(Fetch(status, body).Table);
        // Each line is unescaped before the search, so a key logged in its escaped form is caught
        // too.
        Assert.DoesNotContain(Logged, line => Uri.UnescapeDataString(line.Text).Contains(Key));
        if (isError) ExpectError("not a JSON object");
    }

    [Fact]
    public void A_column_is_read_down_to_its_first_empty_cell()
    {
        GoogleSheetsManager.FillData("""{"values": [["coins", "speed"], ["10", "1.5"], ["20"], ["30", "2"]]}""", out var table);
        var (coins, speeds) = (new List<int>(), new List<float>());
        GoogleSheetsManager.FillIntegerList(coins, table, columnIndex: 0, rowIndex: 1);
        // The row with only "20" is padded with an empty speed, so reading stops after 1.5 and
        // never reaches the 2 below.
        GoogleSheetsManager.FillFloatList(speeds, table, columnIndex: 1, rowIndex: 1);

        Assert.Equal([10, 20, 30], coins);
        Assert.Equal([1.5f], speeds);
    }

    (string Request, List<List<string>> Table) Fetch(int status, string body)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        List<List<string>>? table = null;
        Add(new GoogleSheetsManager { baseAddress = $"http://{server.LocalEndpoint}", SpreadsheetId = "id/1", API_Key = Key })
            .FetchSheetData("Tuning #1?", fetched => table = fetched);

        // AcceptTcpClient would block for ever if no request came, so the wait with a limit goes
        // first.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "No request came.");
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine()!;
        // Content-Length counts bytes, not characters: é takes two in UTF-8, and a character count
        // would cut the body short.
        client.Client.Send(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));

        // Frames go on running during the wait, so that work continued in the game loop can
        // finish; after 30 seconds the null check fails the test.
        SpinWait.SpinUntil(() =>
        {
            Frames();
            return table is not null;
        }, TimeSpan.FromSeconds(30));
        Assert.NotNull(table);
        return (request, table);
    }
}
