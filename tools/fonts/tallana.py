"""The letters of Tallana: orbits, moons and the paths between them, hung on a grid of three by three points.

    1 2 3      A letter is a list of strokes. Digits are a line through those points, "oN" is a small ring on point N,
    4 5 6      ".N" is a dot there, and "(N" with N in 2, 4, 6, 8 is the half orbit that passes through that point.
    7 8 9
"""
import math

from fontTools.fontBuilder import FontBuilder
from fontTools.pens.ttGlyphPen import TTGlyphPen

LETTERS = {
    "a": "(2 47 .9", "b": "17 o6", "c": "(8 .2 .5", "d": "397 o1", "e": "(4 56", "f": "13 59 .7", "g": "(6 .4 27",
    "h": "1593 .7", "i": "58 o2", "j": "248 .6", "k": "37 .1 o9", "l": "(8 25 .3", "m": "(2 79 .5", "n": "7263",
    "o": "(4 (6 .5", "p": "139 o7", "q": "(2 58 .7 .9", "r": "42 86 .5", "s": "(4 o6", "t": "46 o8 .2", "u": "(8 13",
    "v": "153 79", "w": "(6 14 o7", "x": "2684 .2", "y": "486 o2", "z": "19 .3 .7",
}

EM, ADVANCE, LEFT, WIDTH, HEIGHT, PEN = 1000, 620, 110, 400, 560, 36


def point(digit):
    row, column = divmod(int(digit) - 1, 3)
    return LEFT + column * WIDTH / 2, PEN + HEIGHT - row * HEIGHT / 2


def ellipse(centre, rx, ry, start=0.0, turns=1.0, steps=20):
    angles = (start + turns * math.tau * i / steps for i in range(steps + 1))
    return [(centre[0] + rx * math.cos(a), centre[1] + ry * math.sin(a)) for a in angles]


def contours(stroke):
    """Anticlockwise outlines that may overlap."""
    if stroke[0] == ".":
        return [ellipse(point(stroke[1]), PEN * 1.7, PEN * 1.7)]
    if stroke[0] == "o":
        return [ellipse(point(stroke[1]), 90 + PEN, 90 + PEN), ellipse(point(stroke[1]), 90 - PEN, 90 - PEN)[::-1]]

    if stroke[0] == "(":
        path = ellipse(point("5"), WIDTH / 2, HEIGHT / 2, "2486".index(stroke[1]) * math.pi / 2, 0.5, 10)
    else:
        path = [point(digit) for digit in stroke]
    return [capsule(a, b) for a, b in zip(path, path[1:])]


def capsule(a, b):
    heading = math.atan2(b[1] - a[1], b[0] - a[0])
    return ellipse(b, PEN, PEN, heading - math.pi / 2, 0.5, 5) + ellipse(a, PEN, PEN, heading + math.pi / 2, 0.5, 5)


def glyph(strokes):
    pen = TTGlyphPen(None)
    for outline in (outline for stroke in strokes.split() for outline in contours(stroke)):
        first, *rest = [(round(x), round(y)) for x, y in reversed(outline)]
        pen.moveTo(first)
        for corner in rest:
            pen.lineTo(corner)
        pen.closePath()
    return pen.glyph()


def build():
    glyphs = {".notdef": glyph("13971")} | {letter: glyph(strokes) for letter, strokes in LETTERS.items()}
    builder = FontBuilder(EM, isTTF=True)
    builder.setupGlyphOrder(list(glyphs))
    builder.setupCharacterMap({ord(form): letter for letter in LETTERS for form in (letter, letter.upper())})
    builder.setupGlyf(glyphs)
    builder.setupHorizontalMetrics({name: (ADVANCE, shape.xMin) for name, shape in glyphs.items()})
    builder.setupHorizontalHeader(ascent=800, descent=-200)
    builder.setupNameTable({"familyName": "Tallana", "styleName": "Regular"})
    builder.setupOS2()
    builder.setupPost()

    # A fixed date, so that baking again changes nothing.
    builder.updateHead(created=3_850_000_000, modified=3_850_000_000)
    builder.font.recalcTimestamp = False
    return builder.font
