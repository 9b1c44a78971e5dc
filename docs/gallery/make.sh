#!/usr/bin/env bash
# Takes the gallery's pictures again: every play script under tests/ is played in a real window
# (Xvfb) with frames of exactly 1/60 s, so a picture is the same every time, and pictured at its
# start, midway and just before its last line (the result screen), at 270 x 480 so the pictures
# stay small. The first picture midway through each mini-game's
# first scene also becomes its card in the menu (src/PocketArcade/assets/thumbs).
# Usage: docs/gallery/make.sh [SCRIPT-NAME-FILTER]     (needs xvfb-run)
set -euo pipefail
cd "$(dirname "$0")/../.."
filter="${1:-}"
out="$(mktemp -d)"
dotnet build src/PocketArcade -c Release -o "$out/app" -nologo -v quiet >/dev/null
app="$out/app/pocket-arcade"
thumbs=src/PocketArcade/assets/thumbs
# The scene the menu opens for each mini-game (the first of its row in the scene cycle).
firsts="bakery tree tractor orchard $(sed -n 's/.*R("[^"]*", "[^"]*", \["\([A-Za-z0-9]*\)".*/\1/p' src/PocketArcade.Game/frame/SceneCycle.cs | tr '\n' ' ')"
mkdir -p "$thumbs"
# The level scripts are named SCENE-OUTCOME.txt; an idle scene's script lies in its own folder.
scripts="$(find tests -path '*/scripts/*.txt' -not -path '*/bin/*' -not -path '*/obj/*' | sort)"
for idle in bakery tree tractor orchard; do scripts+=" $(ls tests/PocketArcade.Game.Tests/$idle/*.script | head -1)"; done
for script in $scripts; do
  name="$(basename "$script" .txt)"
  case "$script" in *.script) name="$(basename "$(dirname "$script")")-win" ;; esac
  [[ -z "$filter" || "$name" == *"$filter"* ]] || continue
  scene="${name%-*}"; outcome="${name##*-}"
  # A script's comment names any settings it is played with ("--set money=4000").
  sets="$(grep '^#' "$script" | grep -o -- '--set [A-Za-z0-9]*=[0-9.]*' | tr '\n' ' ' || true)"
  seed="$(grep '^#' "$script" | grep -o -- '--seed [0-9]*' | head -1 || true)"
  # A game's main script (a win, or its one play) is pictured three times; the others at their end.
  case "$outcome" in win|play|finish) main=1 ;; *) main= ;; esac
  last="$(grep -v '^\s*#' "$script" | awk 'NF { t = $1 } END { print t }')"
  for moment in start mid end; do
    case "$moment" in
      start) at=1.0 ;;
      mid) at="$(awk -v t="$last" 'BEGIN { printf "%.2f", t / 2 }')" ;;
      end) at="$(awk -v t="$last" 'BEGIN { printf "%.2f", t - 0.3 }')" ;;
    esac
    if [ -z "$main" ]; then [ "$moment" = end ] || continue; moment="$outcome"; fi
    xvfb-run -a -s "-screen 0 1080x1920x24" "$app" --scene "$scene" --data "$out/data-$name-$moment" ${seed:---seed 1} --mute \
      $sets --script "$script" --headless --seconds "$at" --window 270x480 \
      --screenshot "docs/gallery/$scene-$moment.png" >/dev/null 2>&1 || echo "failed: $name $moment"
    echo "docs/gallery/$scene-$moment.png"
  done
  # A palette of 256 colours keeps a picture a third of its size, with no difference to see.
  if command -v convert >/dev/null; then
    for f in docs/gallery/"$scene"-*.png; do convert "$f" -dither FloydSteinberg -colors 256 "PNG8:$f"; done
  fi
  # The menu's card: a mini-game's first scene pictured midway.
  if [[ " $firsts " == *" $scene "* && -f "docs/gallery/$scene-mid.png" ]]; then cp "docs/gallery/$scene-mid.png" "$thumbs/$scene.png"; fi
done
