/* Loads content/fonts/game.otf through stb_truetype, the rasteriser the
 * desktop build uses, and checks that sample characters have glyphs with ink.
 * Also writes a grey PGM picture of the sample line for a look by eye.
 *
 *   apt-get install libstb-dev
 *   gcc -O2 -I/usr/include/stb tools/font/check_stb.c -lm -o /tmp/check_stb
 *   /tmp/check_stb content/fonts/game.otf /tmp/font_sample.pgm
 */
#define STB_TRUETYPE_IMPLEMENTATION
#include "stb_truetype.h"
#include <stdio.h>
#include <stdlib.h>

static const int samples[] = {
    'A', 'g', 0xE9 /* é */, 0x3042 /* あ */, 0x30A2 /* ア */, 0x6F22 /* 漢 */,
    0x9B31 /* 鬱, level 2 */, 0xD55C /* 한 */, 0x3002 /* 。 */, 0x2026 /* … */,
    0x2190 /* ← */, 0x25B6 /* ▶ */, 0xFF01 /* ！ */, 0xFF71 /* ｱ */,
};

int main(int argc, char **argv)
{
    const char *path = argc > 1 ? argv[1] : "content/fonts/game.otf";
    const char *pgm = argc > 2 ? argv[2] : NULL;
    FILE *f = fopen(path, "rb");
    if (!f) { perror(path); return 2; }
    fseek(f, 0, SEEK_END);
    long size = ftell(f);
    fseek(f, 0, SEEK_SET);
    unsigned char *data = malloc(size);
    if (fread(data, 1, size, f) != (size_t)size) { fclose(f); return 2; }
    fclose(f);

    stbtt_fontinfo font;
    if (!stbtt_InitFont(&font, data, stbtt_GetFontOffsetForIndex(data, 0))) {
        printf("stbtt_InitFont failed\n");
        return 1;
    }
    float scale = stbtt_ScaleForPixelHeight(&font, 48);
    int n = sizeof samples / sizeof samples[0], bad = 0;
    int W = 56 * n, H = 64;
    unsigned char *canvas = calloc(W * H, 1);
    int ascent, descent, gap;
    stbtt_GetFontVMetrics(&font, &ascent, &descent, &gap);
    int baseline = (int)(ascent * scale) + 4;
    for (int i = 0; i < n; i++) {
        int g = stbtt_FindGlyphIndex(&font, samples[i]);
        int w = 0, h = 0, xo = 0, yo = 0, ink = 0;
        unsigned char *bm = g ? stbtt_GetGlyphBitmap(&font, scale, scale, g, &w, &h, &xo, &yo) : NULL;
        for (int p = 0; bm && p < w * h; p++) ink += bm[p] > 127;
        for (int y = 0; bm && y < h; y++)
            for (int x = 0; x < w; x++) {
                int cx = i * 56 + 4 + xo + x, cy = baseline + yo + y;
                if (cx >= 0 && cx < W && cy >= 0 && cy < H) canvas[cy * W + cx] = bm[y * w + x];
            }
        printf("U+%04X glyph %5d  %2dx%2d px  ink %4d%s\n", samples[i], g, w, h, ink,
               g && ink ? "" : "  <-- MISSING");
        if (!g || !ink) bad++;
        if (bm) stbtt_FreeBitmap(bm, NULL);
    }
    if (pgm) {
        FILE *o = fopen(pgm, "wb");
        fprintf(o, "P5\n%d %d\n255\n", W, H);
        for (int p = 0; p < W * H; p++) fputc(255 - canvas[p], o);
        fclose(o);
    }
    printf("%d of %d samples rendered\n", n - bad, n);
    return bad ? 1 : 0;
}
