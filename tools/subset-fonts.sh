#!/usr/bin/env bash
# Makes the fonts in content/fonts again. Run it whenever `check` finds a character without a glyph.
# Needs npm and the Debian packages libharfbuzz-bin, fonts-roboto-slab and fonts-noto-cjk.
set -euo pipefail
cd "$(dirname "$0")/../content"

slab=/usr/share/fonts/opentype/roboto/slab
noto=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
nunito=@expo-google-fonts/nunito@0.4.2

# The same characters as GlyphSheet.Alphabet.
alphabet=(--unicodes=20-7E,A0-FF,410-44F,401,451,152,153,178,2013,2014,2018-201A,201C-201E,2022,2026,2039,203A,20AC,2116,2212)

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# subset SOURCE OUTPUT OPTION...
subset() { hb-subset --font-file="$1" --output-file="fonts/$2" --layout-features='' --no-hinting "${@:3}"; }

# ideographs LANGUAGE FACE REGION NAME: the language's column of the table, and its name in the language window.
ideographs() {
  awk -v RS=';' -v language="$1" 'NR <= 15 && $0 == language { column = NR } NR > 15 && NR % 15 == column' text/Localization.txt >"$work/text"
  echo "$4。" >>"$work/text"
  subset "$noto" "NotoSansCJK-$3.otf" --face-index="$2" --text-file="$work/text"
}

for weight in Regular Bold; do
  subset "$slab/RobotoSlab-$weight.otf" "RobotoSlab-$weight.otf" "${alphabet[@]}"
done

tar -xzf "$work/$(cd "$work" && npm pack --silent "$nunito")" -C "$work"
for weight in 600SemiBold 800ExtraBold; do
  subset "$work/package/$weight/Nunito_$weight.ttf" "Nunito-${weight:3}.ttf" "${alphabet[@]}"
done

ideographs Japanese 0 JP 日本語
ideographs Korean 1 KR 한국어
ideographs 'Simplified Chinese' 2 SC 简体中文
ideographs 'Traditional Chinese' 3 TC 繁體中文
