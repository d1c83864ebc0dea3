using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Thornwick.Baker.Sound;

/// <summary>A positive quantity that glides through evenly spaced points, written as one number or a list.</summary>
public sealed class Curve : IYamlConvertible
{
    double[] points = [1];

    /// <summary>Glides by ratio, not by difference, because that is how pitch and pace are heard.</summary>
    public double At(double progress)
    {
        var place = Math.Min(progress, 1) * (points.Length - 1);
        var index = (int)place;
        return index == points.Length - 1 ? points[index] : points[index] * Math.Pow(points[index + 1] / points[index], place - index);
    }

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer read)
    {
        var start = parser.Current!;
        points = start is Scalar ? [(double)read(typeof(double))!] : (double[])read(typeof(double[]))!;
        if (points.Length == 0 || points.Any(point => point <= 0))
        {
            throw new YamlException(start.Start, start.End, "a curve needs numbers above zero");
        }
    }

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer write) => throw new NotSupportedException();
}
