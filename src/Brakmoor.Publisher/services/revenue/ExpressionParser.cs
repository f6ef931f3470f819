using System.Globalization;
using System.Text.RegularExpressions;

namespace Brakmoor.Publisher;

/// <summary>Evaluates the server's conditions, such as <c>level &gt;= 5 &amp;&amp; !newSession</c>.</summary>
public static class ExpressionParser
{
    static readonly Regex Token = new(@"-?[0-9]*\.?[0-9]+|\w+|\|\||&&|[=!<>]=|\S");

    /// <summary>An unknown name, bad syntax or a mismatch of types makes the whole expression false.</summary>
    public static bool EvaluateExpression(IReadOnlyDictionary<string, object> context, string? expression)
    {
        try
        {
            var values = new Stack<object>();
            foreach (var token in ToReversePolish(expression ?? ""))
            {
                if (Precedence(token) == 0)
                    values.Push(Operand(token, context));
                else if (token == "!")
                    values.Push(!As<bool>(values.Pop()));
                else
                    values.Push(Apply(token, right: values.Pop(), left: values.Pop()));
            }
            return values.Pop() is true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    static int Precedence(string token) =>
        token switch
        {
            "||" => 1,
            "&&" => 2,
            "==" or "!=" => 3,
            "<" or ">" or "<=" or ">=" => 4,
            "!" => 5,
            _ => 0,
        };

    /// <summary>The shunting yard. What comes out is well formed: every operator finds its operands.</summary>
    static List<string> ToReversePolish(string expression)
    {
        var output = new List<string>();
        var siding = new Stack<string>();
        var wantsOperand = true;
        foreach (var token in Token.Matches(expression).Select(match => match.Value))
        {
            var followsOperand = token == ")" || (Precedence(token) > 0 && token != "!");
            Require(followsOperand != wantsOperand);
            if (token is "(" or "!")
                siding.Push(token);
            else if (token == ")")
            {
                Release(1);
                Require(siding.TryPop(out _));
            }
            else if (followsOperand)
            {
                Release(Precedence(token));
                siding.Push(token);
                wantsOperand = true;
            }
            else
            {
                output.Add(token);
                wantsOperand = false;
            }
        }

        Release(1);
        Require(!wantsOperand && siding.Count == 0);
        return output;

        void Release(int lowest)
        {
            while (siding.TryPeek(out var top) && Precedence(top) >= lowest)
                output.Add(siding.Pop());
        }
    }

    static object Operand(string token, IReadOnlyDictionary<string, object> context)
    {
        if (token is "true" or "false")
            return token == "true";
        if (!context.TryGetValue(token, out var value))
            return AsNumberIfNumeric(token) as double? ?? throw new FormatException();

        // Through its text, so that a float of 0.1 equals the 0.1 of the expression.
        return value is IFormattable number
            ? AsNumberIfNumeric(number.ToString(null, CultureInfo.InvariantCulture))
            : value;
    }

    static bool Apply(string operation, object left, object right) =>
        operation switch
        {
            "||" => As<bool>(left) | As<bool>(right),
            "&&" => As<bool>(left) & As<bool>(right),
            "==" => AreEqual(left, right),
            "!=" => !AreEqual(left, right),
            "<" => As<double>(left) < As<double>(right),
            ">" => As<double>(left) > As<double>(right),
            "<=" => As<double>(left) <= As<double>(right),
            _ => As<double>(left) >= As<double>(right),
        };

    static bool AreEqual(object left, object right)
    {
        (left, right) = (AsNumberIfNumeric(left), AsNumberIfNumeric(right));
        Require(left?.GetType() == right?.GetType());
        return Equals(left, right);
    }

    static object AsNumberIfNumeric(object value) =>
        value is string text && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : value;

    static T As<T>(object value) => value is T typed ? typed : throw new FormatException();

    static void Require(bool isSound)
    {
        if (!isSound)
            throw new FormatException();
    }
}
