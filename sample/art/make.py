#!/usr/bin/env python3
"""Regenerates the sample's pictures and sounds: `make.py`, or `make.py kit sounds` for some of them.

Needs rsvg-convert, ImageMagick, optipng and oggenc. The results are committed, so playing needs none of these.
"""
import sys

sys.dont_write_bytecode = True

import effects
import scenery
import sheets
import sounds

STEPS = {
    "kit": sheets.cut_kit,
    "characters": sheets.cut_characters,
    "effects": effects.draw,
    "scenery": scenery.paint,
    "sounds": sounds.record,
}

for name in sys.argv[1:] or STEPS:
    STEPS[name]()
