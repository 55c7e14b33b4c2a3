"""Paints the lake at night. It is wide enough for a 16:9 window; x is 0 in the middle, where a portrait one looks."""
import math
import random

from render import save

HALF, HEIGHT, SHORE, DECK = 864, 960, 610, 742

PAINTS = f"""<defs>
<linearGradient id="sky" x2="0" y2="1"><stop stop-color="#0d0b30"/><stop offset=".38" stop-color="#221a5e"/>
  <stop offset=".66" stop-color="#522a80"/><stop offset=".86" stop-color="#b04a82"/>
  <stop offset="1" stop-color="#ff9470"/></linearGradient>
<linearGradient id="lake" x2="0" y2="1"><stop stop-color="#8a3f7e"/><stop offset=".35" stop-color="#40256e"/>
  <stop offset="1" stop-color="#1c1650"/></linearGradient>
<linearGradient id="far" x2="0" y2="1"><stop stop-color="#4c2c82"/><stop offset="1" stop-color="#b85684"/>
  </linearGradient>
<linearGradient id="near" x2="0" y2="1"><stop stop-color="#33216c"/><stop offset="1" stop-color="#7a3a7c"/>
  </linearGradient>
<linearGradient id="deck" x2="0" y2="1"><stop stop-color="#4a2858"/><stop offset=".45" stop-color="#241645"/>
  <stop offset="1" stop-color="#0f0b2c"/></linearGradient>
<radialGradient id="moon" cx=".4" cy=".35" r=".75"><stop stop-color="#fffbe8"/><stop offset="1" stop-color="#ffd9a6"/>
  </radialGradient>
</defs>"""


def use(shape, x, y, scale, extra=""):
    return f'<use href="#{shape}" transform="translate({x:.1f} {y:.1f}) scale({scale:.2f})" {extra}/>'


def band(top, bottom, paint):
    return f'<rect x="{-HALF}" y="{top}" width="{2 * HALF}" height="{bottom - top}" fill="{paint}"/>'


def sky(dice):
    yield band(0, SHORE, "url(#sky)")
    for _ in range(520):
        x, y = dice.uniform(-HALF, HALF), dice.uniform(0, 470)
        light = dice.uniform(.25, 1) * (1 - y / 520)
        if dice.random() < .06:
            yield use("spark", x, y, dice.uniform(.3, .6), f'fill="#fff3dc" opacity="{light:.2f}"')
        else:
            yield f'<circle cx="{x}" cy="{y}" r="{dice.uniform(.5, 1.3)}" fill="#fff" opacity="{light:.2f}"/>'
    yield '''<g transform="translate(-150 356)"><circle r="190" fill="url(#halo-white)" opacity=".38"/>
        <circle r="54" fill="url(#moon)"/><g fill="#e8b48e" opacity=".28"><circle cx="-18" cy="-14" r="11"/>
        <circle cx="20" cy="14" r="14"/><circle cx="-12" cy="26" r="6"/><circle cx="16" cy="-28" r="5"/></g></g>'''
    for x, y, width in [(-250, 392, 150), (130, 420, 190), (-640, 340, 220), (470, 350, 200), (690, 430, 150)]:
        yield (f'<path d="M{x} {y}h{width}M{x + width * .3} {y + 11}h{width * .9}M{x + 20} {y - 11}h{width * .4}" '
               'stroke="#9a5ca8" stroke-width="13" opacity=".42"/>')


def ridge(base, rise, phase, paint):
    def height(x):
        return base - rise * (.55 * math.sin(x / 83 + phase) + .3 * math.sin(x / 47 + 2 * phase)
                              + .08 * math.sin(x / 19) + min(abs(x) / 420, 1.1))
    points = "".join(f"L{x} {height(x):.1f}" for x in range(-HALF, HALF + 1, 4))
    return f'<path d="M{-HALF} {SHORE}{points}V{SHORE}Z" fill="url(#{paint})"/>'


def house(dice, x, width, floors):
    y = SHORE - 4
    for _ in range(floors):
        half, eave = width / 2, width / 2 + 11
        yield f'<rect x="{x - half}" y="{y - 26}" width="{width}" height="27" fill="#2a1850"/>'
        windows = int(width // 13)
        for index in range(windows):
            left = x + (index - windows / 2) * 11 + 2.5
            yield (f'<rect x="{left}" y="{y - 15}" width="6" height="10" rx="1.5" fill="#ffcf78" '
                   f'opacity="{dice.choice([1, 1, .8, .25])}"/>')
        yield (f'<path d="M{x - eave} {y - 26}Q{x - half} {y - 24} {x - half + 9} {y - 35}H{x + half - 9}'
               f'Q{x + half} {y - 24} {x + eave} {y - 26}Q{x + eave - 3} {y - 19} {x + half} {y - 19}H{x - half}'
               f'Q{x - eave + 3} {y - 19} {x - eave} {y - 26}Z" fill="#1b1142"/>')
        y, width = y - 31, width * .84
    if floors > 2:
        yield f'<path d="M{x - 14} {y - 3}q12-5 14-31q2 26 14 31Z" fill="#1b1142"/>'


def town(dice):
    houses = [(196, 64, 5), (-222, 58, 2), (-158, 46, 1), (130, 44, 1), (262, 52, 2), (-560, 60, 4), (640, 56, 3)]
    houses += [(side * (x + dice.randint(-10, 10)), dice.randint(42, 62), dice.choice([1, 1, 2]))
               for side in (-1, 1) for x in (310, 372, 440, 496, 712, 780, 846)]
    for x, width, floors in houses:
        yield f'<circle cx="{x}" cy="{SHORE - 14 * floors}" r="{50 + 14 * floors}" fill="url(#halo)" opacity=".4"/>'
    for x in [side * dice.uniform(250, HALF) for side in (-1, 1) for _ in range(36)]:
        yield f'<circle cx="{x}" cy="{SHORE - dice.uniform(12, 20)}" r="{dice.uniform(9, 17)}" fill="#2f1b5a"/>'
    for x, width, floors in houses:
        yield from house(dice, x, width, floors)
    yield f'''<path d="M{-HALF} {SHORE - 6}H-128Q0 {SHORE - 66} 108 {SHORE - 6}H{HALF}V{SHORE + 2}H74
        Q0 {SHORE - 48} -92 {SHORE + 2}H{-HALF}Z" fill="#1b1142"/>'''
    for x, width, _ in houses:
        yield from reflection(dice, x, SHORE + 8, width * .5, 11, "#ffb968")


def reflection(dice, x, top, width, count, colour):
    for row in range(count):
        length = width * dice.uniform(.35, 1.1)
        yield (f'<path d="M{x - length / 2 + dice.uniform(-7, 7):.1f} {top + row * 6.5}h{length:.1f}" '
               f'stroke="{colour}" stroke-width="2" opacity="{.6 * (1 - row / count):.2f}"/>')


def lanterns(dice):
    for _ in range(70):
        x, y = dice.uniform(-HALF, HALF), dice.uniform(250, 520)
        if math.hypot(x + 150, y - 356) > 76:
            yield use("flying-lantern", x, y, dice.uniform(.1, .2) + (520 - y) / 1400, 'opacity=".9"')
    for x in range(-HALF + 30, HALF, 78):
        x, y = x + dice.uniform(-24, 24), dice.uniform(SHORE + 34, DECK - 34)
        size = (y - SHORE + 30) / 330
        yield from reflection(dice, x, y + 24 * size + 2, 44 * size, 4, "#ffc878")
        yield use("flying-lantern", x, y, size)
        yield f'<path transform="translate({x} {y}) scale({size})" d="M-22 18h44l-7 7h-30Z" fill="#1b1142"/>'


def deck():
    yield band(DECK, HEIGHT, "url(#deck)")
    for x in range(-HALF, HALF + 1, 48):
        yield f'<path d="M{x + 24} {DECK}L{(x + 24) * 2.1} {HEIGHT}" stroke="#0f0b2c" stroke-width="1.5" opacity=".4"/>'
    yield f'<ellipse cy="{DECK + 34}" rx="330" ry="62" fill="url(#halo)" opacity=".5"/>'
    yield band(DECK - 1, DECK + 2, "#9a5470")
    for side in (-1, 1):
        yield (f'<path d="M{side * 236} {DECK - 44}H{side * HALF}M{side * 236} {DECK - 20}H{side * HALF}" '
               'stroke="#3a1a48" stroke-width="7"/>')
        for x in range(side * 236, side * HALF, side * 150):
            yield (f'<rect x="{x - 7}" y="{DECK - 60}" width="14" height="68" rx="3" fill="#4e2150"/>'
                   f'<path d="M{x - 8} {DECK - 60}Q{x - 12} {DECK - 72} {x} {DECK - 80}Q{x + 12} {DECK - 72} {x + 8} '
                   f'{DECK - 60}Z" fill="url(#gold)" opacity=".85"/>')


def firework(dice):
    for ring, rays in [(92, 26), (66, 18), (38, 12)]:
        for ray in range(rays):
            reach = ring * dice.uniform(.9, 1)
            yield (f'<g transform="rotate({360 * ray / rays + ring})" fill="#fff"><circle cx="{reach}" r="2.4"/>'
                   f'<path d="M{reach * .55} 0L{reach - 5} -1.4V1.4Z" opacity=".75"/></g>')
    yield '<circle r="70" fill="url(#halo-white)" opacity=".35"/>'


def paint():
    dice = random.Random(7)
    lake = "".join([PAINTS, *sky(dice), ridge(530, 62, .6, "far"), ridge(578, 44, 2.9, "near"),
                    band(SHORE, DECK, "url(#lake)"), *town(dice), *lanterns(dice), *deck()])
    save("ui/common.asset/lake.jpg", lake, (-HALF, 0, 2 * HALF, HEIGHT), scale=1.5)
    save("ui/widgets.asset/panorama.jpg", lake, (-620, 280, 1240, 420), scale=1)
    save("festival/fireworks.asset/burst.png", "".join(firework(dice)), (-100, -100, 200, 200))
    splash = '<circle r="140" fill="url(#halo)"/>' + use("paper-lantern", 0, 0, 1.2, 'fill="url(#lit-coral)"')
    save("resources/splash.png", splash, (-140, -140, 280, 280))
