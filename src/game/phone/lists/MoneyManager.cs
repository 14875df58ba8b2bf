/*
 * Lists the bank's transactions and shows the balance, which lives in Preferences under the Cash
 * key while the records live in list. A new transaction is put first in the list, gets a row,
 * moves the balance and is then saved with the whole list. Each frame compares the stored balance
 * with the shown one, so cash changed elsewhere reaches the label too.
 */
using Morvane.Game;

namespace Tessavik;

/// <summary>The bank. Its balance is the game's one stock of cash, so it keeps no copy.</summary>
public sealed class MoneyManager : Component
{
    public const string Send = "Send", Receive = "Receive";

    /// <summary>The starting list, as JSON.</summary>
    public required string AssetFile;

    public required SceneObject transactionParent;
    public required Label BankBalanceText;

    /// <summary>Each holds the sentence at 1 and the date at 2.</summary>
    public Template? sendTransactionPrefab, receiveTransactionPrefab;

    /// <summary>For a player who has no cash stored yet.</summary>
    public int StartingBalance;

    private TransactionDataList list = new();
    private string currencySign = "";
    /// <summary>
    /// Null until the balance is first shown, so the first frame writes the label even when the
    /// balance is 0.
    /// </summary>
    private int? shownBalance;

    public int BankBalance => Preferences.GetInt(PreferenceKeys.Cash, StartingBalance);

    public IReadOnlyList<TransactionData> transactions => list.transactions;

    public void CreateNewTransaction(string name, int amount, string date, string type)
    {
        list.transactions.Insert(0, new TransactionData { name = name, amount = amount, date = date, type = type });
        // Without a row, for an unknown type or a missing template, the balance stays as it is,
        // though the record is still saved.
        if (AddRow(transactions[0]) is { } row)
        {
            row.Index = 0;
            if (type == Send)
                CashSpent(amount);
            else
                CashEarned(amount);
        }

        SaveTransactionData();
    }

    public void CashEarned(int cash)
    {
        Preferences.AddInt(PreferenceKeys.Cash, cash);
        currencySign = "$";
        ShowBalance();
    }

    /// <summary>
    /// Spending 50 adds -50 to the stored cash, so both directions share one path.
    /// </summary>
    public void CashSpent(int cash) => CashEarned(-cash);

    public void SaveTransactionData() => PhoneFiles.Save(PhoneFiles.Transactions, list, "Error saving updated transaction data: ");

    protected override void OnStarted()
    {
        // Writes back what was just read, so that a player with nothing stored has StartingBalance
        // in the store before any cash is added or spent.
        Preferences.SetInt(PreferenceKeys.Cash, BankBalance);
        list = PhoneFiles.Parse<TransactionDataList>(AssetFile);
        foreach (TransactionData transaction in transactions)
            AddRow(transaction)?.LabelAt(2).Text = transaction.date;
    }

    protected override void OnFrame()
    {
        if (BankBalance != shownBalance)
            ShowBalance();
    }

    /// <summary>
    /// Sets shownBalance within the text, so the label and the value that OnFrame compares come
    /// from the same read.
    /// </summary>
    private void ShowBalance() => BankBalanceText.Text = $"{currencySign}{shownBalance = BankBalance}";

    private SceneObject? AddRow(TransactionData transaction)
    {
        // The type must match exactly. Send with amount 20 and name Ana gives "You sent $20 to
        // Ana"; a type that is neither constant gives no template, hence a warning and a null row.
        var (template, sentence) = transaction.type switch
        {
            Send => (sendTransactionPrefab, $"You sent ${transaction.amount} to {transaction.name}"),
            Receive => (receiveTransactionPrefab, $"{transaction.name} sent you ${transaction.amount}"),
            _ => (null, ""),
        };
        if (template is null)
            Log.Warning($"No row template is assigned for transactions of type {transaction.type}.");
        return template?.Spawn(transactionParent, row => row.LabelAt(1).Text = sentence);
    }

    public sealed class TransactionData
    {
        public string name = "";
        public int amount;
        public string date = "", type = "";
    }

    public sealed class TransactionDataList
    {
        public List<TransactionData> transactions = [];
    }
}
