/*
 * Hands currency transactions to an adapter; the local one journals the amount and both balances
 * just as given, without checking that they add up.
 */
namespace Brakmoor.Publisher;

public interface ICurrencyEventsAdapter
{
    void LogTransaction(string source, string type, long amount, long balanceBefore, long balanceAfter);
}

public sealed class LocalCurrencyEvents : ICurrencyEventsAdapter
{
    public void LogTransaction(string source, string type, long amount, long balanceBefore, long balanceAfter) =>
        Journal.Write(
            "currency/transaction",
            new
            {
                source,
                type,
                amount,
                balanceBefore,
                balanceAfter,
            }
        );
}
