#!/usr/bin/env python3
"""Lays out the pachinko board once, and writes its colliders and its picture from that one layout.

Moving anything here changes every flight: collect the table again afterwards, on the collector's page.
"""
import json
import pathlib
import random
import subprocess

BUNDLE = pathlib.Path(__file__).parent.parent / "content/prefab/pachinko.asset"

SIDE, TOP, FLOOR = 480, 700, -760
PEG, STEP = 9, 96
HOLES = [-384, -192, 0, 192, 384]
DOUBLE = (0, 40, 80, 30)


def row(y, staggered, keep=lambda x: True):
    xs = range(-336, 337, STEP) if staggered else range(-384, 385, STEP)
    return [(x, y) for x in xs if keep(abs(x))]


PEGS = [
    *row(440, True), *row(365, False), *row(290, True, lambda x: x < 300), *row(215, False, lambda x: x < 200),
    (-70, 40), (70, 40),
    *row(-170, True, lambda x: x > 100), *row(-245, False), *row(-320, True), *row(-395, False), *row(-470, True),
    *row(-545, False),
    *[(x, -620) for x in (-288, -96, 96, 288)],
]
BUMPERS = [(0, -100, 48)]
RAMPS = [[(s * SIDE, 290), (s * 190, 70)] for s in (-1, 1)]
DIVIDERS = [[(x, -620), (x, FLOOR)] for x in (-288, -96, 96, 288)]
FRAME = [(-SIDE, FLOOR), (-SIDE, TOP), (SIDE, TOP), (SIDE, FLOOR), (-SIDE, FLOOR)]


def zone(name, x, y, width, height):
    return {"name": name, "position": [x, y, 0],
            "components": {"BoxCollider2D": {"Size": [width, height], "IsTrigger": True}}}


def write_colliders():
    children = [
        {"name": "Walls", "components": {"EdgeCollider2D": [
            {"Points": line, "Material": {"Friction": 0.05, "Bounciness": 0.5}} for line in [FRAME, *RAMPS, *DIVIDERS]]}},
        {"name": "Pegs", "components": {
            "Body2D": {"IsStatic": True, "Material": {"Friction": 0.05, "Bounciness": 0.55}},
            "CircleCollider2D": [{"Offset": peg, "Radius": PEG} for peg in PEGS]}},
        {"name": "Bumpers", "components": {
            "Body2D": {"IsStatic": True, "Material": {"Friction": 0.05, "Bounciness": 0.85}},
            "CircleCollider2D": [{"Offset": (x, y), "Radius": r} for x, y, r in BUMPERS]}},
        zone("doubleHole", *DOUBLE),
        *[zone(f"dropHole{i + 1}", x, FLOOR + 30, 150, 60) for i, x in enumerate(HOLES)],
    ]
    lines = "".join(f"    {json.dumps(child)},\n" for child in children)
    (BUNDLE / "Layout.template.json").write_text(
        f'// Written by sample/art/pachinko.py.\n{{\n  "children": [\n{lines}  ],\n}}\n')


DEFS = """
<linearGradient id="felt" x1="0" y1="1" x2="0" y2="0">
  <stop stop-color="#191448"/><stop offset=".6" stop-color="#2c1c5e"/><stop offset="1" stop-color="#5a2660"/></linearGradient>
<linearGradient id="brass" x1="0" y1="1" x2="1" y2="0">
  <stop stop-color="#ffe9a8"/><stop offset=".45" stop-color="#e9a93f"/><stop offset="1" stop-color="#a5602a"/></linearGradient>
<radialGradient id="pin" cx=".35" cy=".7" r=".8">
  <stop stop-color="#fffbe6"/><stop offset=".45" stop-color="#f6c55c"/><stop offset="1" stop-color="#9a5a22"/></radialGradient>
<radialGradient id="pearl" cx=".35" cy=".72" r=".8">
  <stop stop-color="#fff"/><stop offset=".5" stop-color="#d6e4ff"/><stop offset="1" stop-color="#6673b8"/></radialGradient>
<radialGradient id="paper"><stop stop-color="#ffe7a0"/><stop offset=".55" stop-color="#ff9a56"/>
  <stop offset="1" stop-color="#e2485a"/></radialGradient>
<radialGradient id="halo"><stop stop-color="#ffb765" stop-opacity=".5"/>
  <stop offset="1" stop-color="#ffb765" stop-opacity="0"/></radialGradient>
<clipPath id="field"><rect x="-480" y="-760" width="960" height="1460" rx="14"/></clipPath>
"""
HOLE_COLOURS = ["#ff7a70", "#ffb454", "#ffe38a", "#5fe0cb", "#9fa8ff"]


def render(name, left, bottom, width, height, shapes):
    """Draws shapes that are given in board units, with y up."""
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" '
           f'viewBox="{left} {-bottom - height} {width} {height}"><defs>{DEFS}</defs>'
           f'<g transform="scale(1,-1)" stroke-linecap="round">{"".join(shapes)}</g></svg>')
    path = BUNDLE / f"{name}.png"
    subprocess.run(["rsvg-convert", "-o", path], input=svg.encode(), check=True)
    subprocess.run(["optipng", "-quiet", path], check=True)


def disc(x, y, radius, fill, more=""):
    return f'<circle cx="{x}" cy="{y}" r="{radius}" fill="{fill}" {more}/>'


def rail(line, width):
    points = " ".join(f"{x},{y}" for x, y in line)
    return (f'<polyline points="{points}" fill="none" stroke="#0c0828" stroke-opacity=".5" stroke-width="{width}" '
            f'transform="translate(3,-5)"/><polyline points="{points}" fill="none" stroke="#e9a93f" '
            f'stroke-width="{width}"/><polyline points="{points}" fill="none" stroke="#ffe9a8" stroke-width="2"/>')


def label(x, y, size, colour, text):
    return (f'<text transform="translate({x},{y}) scale(1,-1)" font-family="DejaVu Sans" font-weight="bold" '
            f'font-size="{size}" fill="{colour}" text-anchor="middle">{text}</text>')


def scenery():
    stars = random.Random(7)
    yield f'<rect x="{-SIDE}" y="{FLOOR}" width="{2 * SIDE}" height="{TOP - FLOOR}" fill="url(#felt)"/>'
    for _ in range(110):
        yield disc(stars.randint(-SIDE, SIDE), stars.randint(-300, TOP), stars.choice([1, 1.5, 2]), "#cfd4ff",
                   f'opacity="{stars.uniform(.15, .6):.2f}"')
    for radius in range(130, 760, 105):
        yield disc(0, -100, radius, "none", 'stroke="#ffd98a" stroke-opacity=".07" stroke-width="3"')
    for side in (-1, 1):
        yield f'<path d="M{side * SIDE},290 L{side * 190},70 Q{side * 380},60 {side * SIDE},-60Z" fill="#120d38" opacity=".55"/>'
        yield disc(side * 405, 110, 90, "url(#halo)")
        yield from lantern(side * 405, 110, 30)


def lantern(x, y, radius):
    yield disc(x, y, radius, "url(#paper)")
    for share in (.35, .72):
        yield (f'<ellipse cx="{x}" cy="{y}" rx="{radius * share}" ry="{radius}" fill="none" stroke="#b8324a" '
               f'stroke-opacity=".5" stroke-width="2"/>')
    for cap in (y + radius * .82, y - radius):
        yield f'<rect x="{x - radius * .4}" y="{cap}" width="{radius * .8}" height="{radius * .18}" rx="3" fill="url(#brass)"/>'


def targets():
    for i, (x, colour) in enumerate(zip(HOLES, HOLE_COLOURS)):
        yield (f'<linearGradient id="hole{i}" x1="0" y1="0" x2="0" y2="1"><stop stop-color="{colour}" stop-opacity=".7"/>'
               f'<stop offset="1" stop-color="{colour}" stop-opacity="0"/></linearGradient>'
               f'<rect x="{x - 96}" y="{FLOOR}" width="192" height="190" fill="url(#hole{i})"/>')
        yield label(x, FLOOR + 40, 60, "#fff8e6", i + 1)
    x, y, _, _ = DOUBLE
    yield f'<rect x="{x - 70}" y="{y - 22}" width="140" height="44" rx="22" fill="#2fd3bd" fill-opacity=".28" stroke="#5fe0cb" stroke-width="3"/>'
    yield label(x, y - 12, 32, "#c9fff5", "×2")


def obstacles():
    yield from (rail(line, 8) for line in RAMPS + DIVIDERS)
    for x, y, radius in BUMPERS:
        yield disc(x, y, radius * 3.4, "url(#halo)")
        yield from lantern(x, y, radius)
    for x, y in PEGS:
        yield disc(x + 3, y - 5, PEG + 1, "#0c0828", 'opacity=".5"') + disc(x, y, PEG + 1, "url(#pin)")


def write_pictures():
    frame = f'x="{-SIDE - 10}" y="{FLOOR - 10}" width="{2 * SIDE + 20}" height="{TOP - FLOOR + 20}" rx="24" fill="none"'
    render("board", -500, -780, 1000, 1500, [
        '<g clip-path="url(#field)">', *scenery(), *targets(), *obstacles(), "</g>",
        f'<rect {frame} stroke="url(#brass)" stroke-width="20"/><rect {frame} stroke="#7a3d1c" stroke-opacity=".5" stroke-width="3"/>'])
    render("gun", -64, -112, 128, 176, [
        '<path d="M-30,0 L-23,-92 H23 L30,0Z" fill="url(#brass)"/>',
        '<rect x="-29" y="-106" width="58" height="18" rx="7" fill="#ff7a70" stroke="#ffe9a8" stroke-width="3"/>',
        disc(0, 0, 52, "url(#pin)"), disc(0, 0, 38, "#2c1c5e"), disc(0, 0, 24, "url(#paper)")])
    render("ball", -20, -20, 40, 40, [disc(0, 0, 18, "url(#pearl)")])


write_colliders()
write_pictures()
