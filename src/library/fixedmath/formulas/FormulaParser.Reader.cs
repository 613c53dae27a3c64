/*
 * Builds a formula's tree by splitting its text again and again. Parse cuts the text at the
 * loosest operator outside brackets, parses the pieces in the same way and joins their nodes. A
 * piece without such an operator is a bracketed group, a function call, a constant, a number or a
 * parameter. The pieces are spans of the one text. The parser's two tables are only read, while
 * the caller's dictionary of parameters fills up as new names appear.
 */
namespace Brickvolley.FixedMath;

public partial class FormulaParser<T, TDialect>
{
    /// <summary>One parse: it splits a text at its loosest operator outside brackets, and parses the pieces.</summary>
    readonly struct Reader(FormulaParser<T, TDialect> parser, Dictionary<string, Parameter> parameters)
    {
        /// <summary>
        /// The position is the rank, and the leftmost operator splits first. So 1-2+3 is cut into
        /// 1-2 and 3, which gives 2.
        /// </summary>
        const string OperatorsByLooseness = ",+-*/^";
        const string IdentifierStarts = "abcdefghijklmnopqrstuvwxyz§$";
        const char NoOperator = '\0';

        /// <summary>Bounds the recursion of parsing, and with it that of evaluating and printing.</summary>
        const int MaxDepth = 500;

        public IValue Parse(ReadOnlySpan<char> text, int depth)
        {
            // Depth is passed by value, so the operands of one sum share a level, while each
            // nested bracket or further caret adds one.
            if (++depth > MaxDepth)
                throw TooDeep();

            text = text.Trim();
            return LoosestOperator(text) switch
            {
                NoOperator => text.Contains('(') ? ParseBracketed(text, depth) : ParseWord(text),
                '^' => ParsePower(text, depth),
                var symbol => Combine(symbol, ParseOperands(text, symbol, depth)),
            };
        }

        /// <summary>Blank pieces are skipped, which is what makes a leading sign work. Only "*" allows none.</summary>
        IValue[] ParseOperands(ReadOnlySpan<char> text, char symbol, int depth)
        {
            var operands = new List<IValue>();
            // The bound includes the length, so that a trailing operator yields a last empty
            // piece: "2*" gives "2" and "", and parsing "" fails.
            for (var start = 0; start <= text.Length;)
            {
                var end = NextOutsideBrackets(text, symbol, start);
                if (symbol == '*' || !text[start..end].IsWhiteSpace())
                {
                    var operand = Parse(text[start..end], depth);
                    // Later pieces carry the operator before them: 8/2/2 becomes 8, 1/2 and 1/2,
                    // whose product is 2.
                    operands.Add(symbol switch
                    {
                        '-' when start > 0 => new OperationNegate(operand),
                        '/' when start > 0 => new OperationReciprocal(operand),
                        _ => operand,
                    });
                }

                start = end + 1;
            }

            return [.. operands];
        }

        /// <summary>
        /// The comma comes first because a list may be empty, as in "rnds(,)", while a lone "+" is
        /// an error.
        /// </summary>
        static IValue Combine(char symbol, IValue[] operands) => (symbol, operands) switch
        {
            (',', _) => new MultiParameterList(operands),
            (_, []) => throw UnexpectedEnd(),
            ('*' or '/', _) => new OperationProduct(operands),
            (_, [var only]) => only,
            _ => new OperationSum(operands),
        };

        OperationPower ParsePower(ReadOnlySpan<char> text, int depth)
        {
            // Cutting at the first caret groups to the right: 2^3^2 is 2^(3^2), or 512.
            var caret = NextOutsideBrackets(text, '^', 0);
            return new OperationPower(Parse(text[..caret], depth), Parse(text[(caret + 1)..], depth));
        }

        /// <summary>One pair of brackets, alone or right behind the name of a function.</summary>
        IValue ParseBracketed(ReadOnlySpan<char> text, int depth)
        {
            var open = text.IndexOf('(');
            // The first bracket must close at the very end, which rejects "(a)(b)".
            if (FindClosingBracket(text, open) != text.Length - 1)
                throw StrayToken();

            var inside = text[(open + 1)..^1];
            if (open == 0)
                return Parse(inside, depth);
            // The name must match exactly, so "sin (x)" fails on its blank. The tree keeps this
            // delegate even if the function is replaced later.
            if (!BySpan(parser.m_Funcs).TryGetValue(text[..open], out var name, out var function))
                throw StrayToken();

            var argument = Parse(inside, depth);
            // A list becomes separate arguments, anything else a single one. Their number is not
            // checked here.
            return new CustomFunction(name, function, (argument as MultiParameterList)?.Parameters ?? [argument]);
        }

        IValue ParseWord(ReadOnlySpan<char> word)
        {
            // Constants are looked up first, so a constant hides a parameter of the same name.
            if (BySpan(parser.m_Consts).TryGetValue(word, out var name, out var constant))
                return CustomFunction.OfConstant(name, constant);

            // The form "&1;" is reserved for substitution tokens, and never a name.
            if (word.Contains('&') && word.IndexOf(';') >= 2)
                throw StrayToken();
            // An exponent with a sign never arrives whole: "1e-5" was already split at its minus.
            if (TDialect.TryParse(word, out var number))
                return new Number(number);
            if (!ValidIdentifier(word))
                throw UnexpectedEnd();

            if (!BySpan(parameters).TryGetValue(word, out var parameter))
            {
                parameter = new Parameter(word.ToString());
                parameters.Add(parameter.Name, parameter);
            }

            return parameter;
        }

        /// <summary>
        /// A function's name without brackets is refused here, so it cannot become a parameter.
        /// </summary>
        bool ValidIdentifier(ReadOnlySpan<char> word) =>
            !word.IsEmpty
            && !word.Contains(' ')
            && IdentifierStarts.Contains(char.ToLowerInvariant(word[0]))
            && !BySpan(parser.m_Funcs).ContainsKey(word);

        static char LoosestOperator(ReadOnlySpan<char> text)
        {
            var loosest = OperatorsByLooseness.Length;
            for (var i = 0; i < text.Length; i++)
            {
                // Jumps to the closing bracket, and the loop then steps past it.
                if (text[i] == '(')
                    i = FindClosingBracket(text, i);
                else if (OperatorsByLooseness.IndexOf(text[i]) is >= 0 and var rank)
                    loosest = Math.Min(loosest, rank);
            }

            return loosest < OperatorsByLooseness.Length ? OperatorsByLooseness[loosest] : NoOperator;
        }

        /// <summary>The length of the text when there is none.</summary>
        static int NextOutsideBrackets(ReadOnlySpan<char> text, char symbol, int index)
        {
            for (; index < text.Length && text[index] != symbol; index++)
            {
                if (text[index] == '(')
                    index = FindClosingBracket(text, index);
            }

            return index;
        }

        static int FindClosingBracket(ReadOnlySpan<char> text, int open)
        {
            for (int i = open, level = 0; i < text.Length; i++)
            {
                if (text[i] == '(' && ++level > MaxDepth)
                    throw TooDeep();
                // Needs something between the brackets, so "()" throws too.
                if (text[i] == ')' && --level == 0)
                    return i > open + 1 ? i : throw BracketNotClosed();
            }

            throw BracketNotClosed();
        }

        static Dictionary<string, TValue>.AlternateLookup<ReadOnlySpan<char>> BySpan<TValue>(
            Dictionary<string, TValue> table) => table.GetAlternateLookup<ReadOnlySpan<char>>();

        static ParseException BracketNotClosed() => new("Bracket not closed!");

        static ParseException StrayToken() => new("Can't parse substitude token");

        static ParseException UnexpectedEnd() => new("Reached unexpected end within the parsing tree");

        static ParseException TooDeep() => new("Formula is nested too deeply");
    }
}
