#!/usr/bin/env bash
# The game's first drawn frame against the smallest window of the same library, run in turns
# (game, minimal, game, ...) so both see the same machine; prints both medians and their ratio.
# Usage: bench/first-frame.sh [RUNS]   (needs xvfb-run; default 10 runs each)
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-10}"
out="$(mktemp -d)"
dotnet build src/PocketArcade -c Release -o "$out/game" -nologo -v quiet >/dev/null
dotnet build bench/PocketArcade.FirstFrame -c Release -o "$out/min" -nologo -v quiet >/dev/null
game=() min=()
for ((i = 0; i < runs; i++)); do
  g="$(xvfb-run -a -s "-screen 0 1080x1920x24" "$out/game/pocket-arcade" --data "$out/data" --frames 2 --mute --verbose 2>&1 \
    | sed -n 's/.*first frame drawn \([0-9]*\) ms.*/\1/p')"
  m="$(xvfb-run -a -s "-screen 0 1080x1920x24" "$out/min/first-frame" | sed -n 's/.*first frame drawn \([0-9]*\) ms.*/\1/p')"
  game+=("$g"); min+=("$m")
done
median() { printf '%s\n' "$@" | sort -n | awk '{ a[NR] = $1 } END { print (NR % 2) ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2 }'; }
mg="$(median "${game[@]}")"; mm="$(median "${min[@]}")"
echo "game:    ${game[*]} ms (median $mg)"
echo "minimal: ${min[*]} ms (median $mm)"
awk -v g="$mg" -v m="$mm" 'BEGIN { printf "ratio:   %.2f\n", g / m }'
