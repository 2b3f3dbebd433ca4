#!/usr/bin/env python3
"""Lays pictures of one size out in rows on a white sheet, each at a third of its size.

    scripts/contact-sheet.py OUT.png COLUMNS PICTURE.png...

Reads and writes plain 8-bit PNG files (RGB or RGBA, not interlaced) with nothing but the standard library; a row that the
pictures do not fill keeps its empty places.
"""
import struct
import sys
import zlib

SCALE, GAP = 3, 6


def read(path):
    data = open(path, 'rb').read()
    assert data[:8] == b'\x89PNG\r\n\x1a\n', f'{path} is not a PNG file'
    at, packed = 8, b''
    while at < len(data):
        (length,) = struct.unpack('>I', data[at:at + 4])
        kind, body = data[at + 4:at + 8], data[at + 8:at + 8 + length]
        at += 12 + length
        if kind == b'IHDR':
            width, height, depth, colour = struct.unpack('>IIBB', body[:10])
            assert depth == 8 and colour in (2, 6), f'{path} is not 8-bit RGB or RGBA'
        elif kind == b'IDAT':
            packed += body
    step = 3 if colour == 2 else 4
    raw, stride = zlib.decompress(packed), width * step
    pixels, above = bytearray(height * stride), bytearray(stride)
    for y in range(height):
        kind, line = raw[y * (stride + 1)], bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for x in range(stride):
            left = line[x - step] if x >= step else 0
            corner = above[x - step] if x >= step else 0
            if kind == 1:
                line[x] = (line[x] + left) & 255
            elif kind == 2:
                line[x] = (line[x] + above[x]) & 255
            elif kind == 3:
                line[x] = (line[x] + ((left + above[x]) >> 1)) & 255
            elif kind == 4:
                guess = left + above[x] - corner
                near = min((abs(guess - left), 0, left), (abs(guess - above[x]), 1, above[x]), (abs(guess - corner), 2, corner))
                line[x] = (line[x] + near[2]) & 255
        pixels[y * stride:(y + 1) * stride], above = line, line
    return width, height, step, pixels


def shrink(picture):
    """Averages each square of SCALE by SCALE pixels."""
    width, height, step, pixels = picture
    small_width, small_height = width // SCALE, height // SCALE
    out = bytearray(small_width * small_height * 3)
    for y in range(small_height):
        rows = [(y * SCALE + dy) * width for dy in range(SCALE)]
        for x in range(small_width):
            for channel in range(3):
                total = sum(pixels[(row + x * SCALE + dx) * step + channel] for row in rows for dx in range(SCALE))
                out[(y * small_width + x) * 3 + channel] = total // (SCALE * SCALE)
    return small_width, small_height, out


def write(path, width, height, pixels):
    raw = b''.join(b'\x00' + bytes(pixels[y * width * 3:(y + 1) * width * 3]) for y in range(height))

    def chunk(kind, body):
        return struct.pack('>I', len(body)) + kind + body + struct.pack('>I', zlib.crc32(kind + body) & 0xffffffff)

    header = struct.pack('>IIBBBBB', width, height, 8, 2, 0, 0, 0)
    open(path, 'wb').write(b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', header) + chunk(b'IDAT', zlib.compress(raw, 9)) + chunk(b'IEND', b''))


def main(out, columns, paths):
    tiles = [shrink(read(path)) for path in paths]
    tile_width, tile_height = tiles[0][0], tiles[0][1]
    rows = -(-len(tiles) // columns)
    width, height = columns * tile_width + (columns + 1) * GAP, rows * tile_height + (rows + 1) * GAP
    sheet = bytearray(b'\xff' * (width * height * 3))
    for i, (w, h, pixels) in enumerate(tiles):
        left, top = GAP + (i % columns) * (tile_width + GAP), GAP + (i // columns) * (tile_height + GAP)
        for y in range(h):
            start = ((top + y) * width + left) * 3
            sheet[start:start + w * 3] = pixels[y * w * 3:(y + 1) * w * 3]
    write(out, width, height, sheet)


if __name__ == '__main__':
    main(sys.argv[1], int(sys.argv[2]), sys.argv[3:])
