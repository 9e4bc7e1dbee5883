/*
 * Turns a condition's text into one true or false in three passes, which EvaluateExpression
 * chains: Tokenize cuts it into tokens, ShuntingYard puts them into postfix order, and EvaluateRPN
 * works that order off on a stack of values. Explicit stacks do the nesting instead of recursion,
 * so deep parentheses do not use up the call stack. No instance state is kept between calls. A
 * failure that stops the work is either an exception, caught in EvaluateExpression, or a call of
 * Refuse, and gives false.
 */
using System.Globalization;
using HalvexSDK;

/// <summary>
/// Evaluates the server's conditions, such as <c>level &gt;= 10 &amp;&amp; !isBuyer</c>, over a context of named
/// values. It is closed: it knows only literals, the names in its context and the operators of its table. Anything
/// it cannot evaluate, however malformed or deeply nested, is false.
/// </summary>
public sealed class ExpressionParser
{
    private const string Tag = "EXPRESSION";

    /// <summary>A higher number binds tighter.</summary>
    public static readonly Dictionary<string, int> OperatorPrecedence = new()
    {
        ["||"] = 1,
        ["&&"] = 2,
        ["=="] = 3,
        ["!="] = 3,
        ["<"] = 4,
        [">"] = 4,
        ["<="] = 4,
        [">="] = 4,
        ["!"] = 5,
    };

    public enum TokenType
    {
        Number = 0,
        String = 1,
        Boolean = 2,
        Identifier = 3,
        Operator = 4,
        LeftParen = 5,
        RightParen = 6,
    }

    public bool EvaluateExpression(IReadOnlyDictionary<string, object?> context, string? expression)
    {
        try
        {
            // Null counts as the empty text, which leaves no value on the stack and so is refused
            // as false.
            return EvaluateRPN(context, ShuntingYard(Tokenize(expression ?? "")));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            HalvexLog.Log(Tag, $"The condition \"{expression}\" cannot be evaluated: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Characters gather in a word until a space, parenthesis or operator ends it. A minus is not
    /// an operator character, so "-5" becomes a number, while "level-5" becomes one name.
    /// </summary>
    public List<Token> Tokenize(string expression)
    {
        List<Token> tokens = [];
        var word = new System.Text.StringBuilder();
        var isInQuotes = false;
        for (var i = 0; i < expression.Length; i++)
        {
            var c = expression[i];
            if (c == '"')
            {
                word.Append(c);
                if (isInQuotes)
                {
                    // Spaces and operators between the quotes were kept as text. An empty literal
                    // still gives a token, with empty text.
                    tokens.Add(new(TokenType.String, word.ToString().Trim('"')));
                    word.Clear();
                }
                isInQuotes = !isInQuotes;
            }
            else if (isInQuotes)
                word.Append(c);
            else if (char.IsWhiteSpace(c))
                Flush(tokens, word);
            else if (c is '(' or ')')
            {
                Flush(tokens, word);
                tokens.Add(new(c == '(' ? TokenType.LeftParen : TokenType.RightParen, c.ToString()));
            }
            else if (IsOperatorChar(c))
            {
                Flush(tokens, word);
                // Two operator characters in a row are taken as one operator. In "level >= 10" the
                // pair starts at index 6: Substring reads from 6, i++ moves to 7, and the loop
                // goes on at 8.
                var isPair = i + 1 < expression.Length && IsOperatorChar(expression[i + 1]);
                tokens.Add(new(TokenType.Operator, isPair ? expression.Substring(i++, 2) : c.ToString()));
            }
            else
                word.Append(c);
        }
        // The last word has no separator after it. A quote left open also ends here, as a name
        // that contains the quote mark.
        Flush(tokens, word);
        return tokens;
    }

    public void AddToken(List<Token> tokens, string word)
    {
        // Only lower-case true and false are truth values; "True" falls through to a name. The
        // invariant culture reads "1.5" alike on every device.
        if (OperatorPrecedence.ContainsKey(word))
            tokens.Add(new(TokenType.Operator, word));
        else if (word is "true" or "false")
            tokens.Add(new(TokenType.Boolean, word));
        else if (double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            tokens.Add(new(TokenType.Number, word));
        else
            tokens.Add(new(TokenType.Identifier, word));
    }

    public bool IsOperatorChar(char c) => c is '!' or '&' or '=' or '|' or '<' or '>';

    /// <summary>
    /// Names and literals go straight to the output, while operators wait on the stack. For "level
    /// &gt;= 10 &amp;&amp; !isBuyer" the "&amp;&amp;" (2) releases "&gt;=" (4), and the queue ends
    /// as level, 10, &gt;=, isBuyer, !, &amp;&amp;.
    /// </summary>
    public Queue<Token> ShuntingYard(List<Token> tokens)
    {
        Queue<Token> output = new();
        Stack<Token> operators = new();
        foreach (var token in tokens)
        {
            switch (token.Type)
            {
                case TokenType.Operator:
                    // Releasing equal ranks too makes them group from the left: "a == b != c" is
                    // read as "(a == b) != c". An open parenthesis on top stops the loop, so
                    // nothing outside it is released early.
                    while (
                        operators.TryPeek(out var top)
                        && top.Type == TokenType.Operator
                        && OperatorPrecedence[top.Value] >= OperatorPrecedence[token.Value]
                    )
                        output.Enqueue(operators.Pop());
                    operators.Push(token);
                    break;
                case TokenType.LeftParen:
                    operators.Push(token);
                    break;
                case TokenType.RightParen:
                    while (operators.TryPeek(out var top) && top.Type != TokenType.LeftParen)
                        output.Enqueue(operators.Pop());
                    operators.TryPop(out _);
                    break;
                default:
                    output.Enqueue(token);
                    break;
            }
        }
        while (operators.TryPop(out var rest))
            output.Enqueue(rest);
        return output;
    }

    /// <summary>
    /// Each operator replaces its operands with its result. With level 12 and isBuyer false, the
    /// queue level, 10, &gt;=, isBuyer, !, &amp;&amp; gives true for "&gt;=", true for "!" and so
    /// true for "&amp;&amp;".
    /// </summary>
    public bool EvaluateRPN(IReadOnlyDictionary<string, object?> context, Queue<Token> rpn)
    {
        Stack<object?> values = new();
        foreach (var token in rpn)
        {
            switch (token.Type)
            {
                case TokenType.Number:
                    values.Push(double.Parse(token.Value, NumberStyles.Float, CultureInfo.InvariantCulture));
                    break;
                case TokenType.String:
                    values.Push(token.Value);
                    break;
                case TokenType.Boolean:
                    values.Push(bool.Parse(token.Value));
                    break;
                case TokenType.Identifier:
                    // One unknown name makes the whole condition false, even where the other side
                    // of an "||" would decide it, because operands are read before their operator
                    // is applied.
                    if (!context.TryGetValue(token.Value, out var value))
                        return Refuse($"\"{token.Value}\" is not known");
                    values.Push(value);
                    break;
                case TokenType.Operator when token.Value == "!":
                    if (values.Count == 0)
                        return Refuse("\"!\" has nothing to negate");
                    values.Push(ApplyOperator("!", null, values.Pop()));
                    break;
                case TokenType.Operator:
                    if (values.Count < 2)
                        return Refuse($"\"{token.Value}\" lacks an operand");
                    // The right operand was pushed last, so it comes off first; swapped, "level >=
                    // 10" would ask whether 10 >= level.
                    var right = values.Pop();
                    values.Push(ApplyOperator(token.Value, values.Pop(), right));
                    break;
            }
        }
        // A complete condition leaves exactly one value; "a b" leaves two and is refused. If that
        // value is text that bool.Parse cannot read, ToBool throws, which a direct caller has to
        // expect.
        return values.Count == 1 ? ToBool(values.Pop()) : Refuse($"it leaves {values.Count} values");
    }

    public bool ApplyOperator(string op, object? left, object? right)
    {
        try
        {
            return op switch
            {
                "!" => !ToBool(right),
                "&&" => ToBool(left) && ToBool(right),
                "||" => ToBool(left) || ToBool(right),
                "==" => EqualsWithTypeConversion(left, right),
                "!=" => !EqualsWithTypeConversion(left, right),
                ">" => Compare(left, right) > 0,
                ">=" => Compare(left, right) >= 0,
                "<" => Compare(left, right) < 0,
                "<=" => Compare(left, right) <= 0,
                _ => false,
            };
        }
        catch (FormatException)
        {
            // Text that is no truth value makes the operator itself false: !"yes" gives false, not
            // true.
            return false;
        }
    }

    /// <summary>
    /// Numbers are compared as doubles because an int 10 from the context would not be Equal to the
    /// double 10 that a literal becomes. Only a difference of 0 is below double.Epsilon, so there
    /// is no tolerance for rounding. Other values must share a type: the text "true" does not equal
    /// the flag true.
    /// </summary>
    public bool EqualsWithTypeConversion(object? left, object? right) =>
        IsNumeric(left) && IsNumeric(right)
            ? Math.Abs(
                Convert.ToDouble(left, CultureInfo.InvariantCulture)
                    - Convert.ToDouble(right, CultureInfo.InvariantCulture)
            ) < double.Epsilon
            : Equals(left, right);

    public int Compare(object? left, object? right)
    {
        try
        {
            // Null ranks below every value and level with another null: null against 5 gives 0 - 1
            // = -1.
            if (left is null || right is null)
                return (left is null ? 0 : 1) - (right is null ? 0 : 1);
            if (IsNumeric(left) && IsNumeric(right))
                return Convert
                    .ToDouble(left, CultureInfo.InvariantCulture)
                    .CompareTo(Convert.ToDouble(right, CultureInfo.InvariantCulture));
            if (!IsComparable(left) || !IsComparable(right))
                return 0;
            if (left is string leftText && right is string rightText)
                return string.Compare(leftText, rightText, StringComparison.CurrentCulture);
            if (left is bool leftFlag && right is bool rightFlag)
                return leftFlag.CompareTo(rightFlag);
            // Only mixed kinds get here, such as a number against text, and are compared by
            // character code: 10 against "9" is negative, because '1' comes before '9'.
            return string.CompareOrdinal(
                Convert.ToString(left, CultureInfo.CurrentCulture),
                Convert.ToString(right, CultureInfo.CurrentCulture)
            );
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Flags are left out, so true == 1 goes to Equals and is false.
    /// </summary>
    public bool IsNumeric(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    private bool IsComparable(object value) => value is string or bool || IsNumeric(value);

    /// <exception cref="FormatException">Text that reads neither "true" nor "false".</exception>
    private bool ToBool(object? value) =>
        value switch
        {
            null => false,
            bool flag => flag,
            string text => bool.Parse(text.Trim()),
            _ when IsNumeric(value) => Convert.ToDouble(value, CultureInfo.InvariantCulture) != 0,
            _ => throw new FormatException($"{value} is not a truth value."),
        };

    private void Flush(List<Token> tokens, System.Text.StringBuilder word)
    {
        // Without this, two spaces in a row would add a name with empty text.
        if (word.Length == 0)
            return;
        AddToken(tokens, word.ToString());
        word.Clear();
    }

    private static bool Refuse(string reason)
    {
        HalvexLog.Log(Tag, "A condition is false: " + reason);
        return false;
    }

    /// <summary>One word of a condition.</summary>
    public sealed record Token(TokenType Type, string Value);
}
