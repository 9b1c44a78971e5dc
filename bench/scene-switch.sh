#!/usr/bin/env bash
# The longest frame while every built scene is loaded for the first time, one after another, in
# the window (the boot card and the farm first, as a player starts): a scene's first load is
# where a frame stalls. Several builds (APP_DIR,APP_DIR...) are run in turns; each prints its
# longest frame with its parts and its frame number, from --verbose.
# Usage: bench/scene-switch.sh APP_DIR[,APP_DIR...] [ROUNDS]
#   (needs xvfb-run; build with dotnet build src/PocketArcade -c Release -o DIR)
set -euo pipefail
IFS=, read -ra apps <<<"$1"
rounds="${2:-3}"
work="$(mktemp -d)"
script="$work/switch.txt"
t=1.0
for s in $("${apps[0]}/pocket-arcade" --list | awk '$2 == "built" && $1 != "boot" && $1 != "bakery" { print $1 }'); do
  echo "$t scene $s" >>"$script"
  t="$(awk -v t="$t" 'BEGIN { print t + 1.2 }')"
done
for ((r = 0; r < rounds; r++)); do
  for app in "${apps[@]}"; do
    data="$(mktemp -d -p "$work")"
    line="$(xvfb-run -a -s "-screen 0 1080x1920x24" "$app/pocket-arcade" --seconds "$(awk -v t="$t" 'BEGIN { print t + 1 }')" \
      --script "$script" --data "$data" --mute --verbose 2>&1 | grep -o 'longest frame [^;]*;[^)]*)' || echo 'no figures')"
    printf '%-24s load %5s  %s\n' "$(basename "$app")" "$(cut -d' ' -f1 /proc/loadavg)" "$line"
  done
done
rm -rf "$work"
