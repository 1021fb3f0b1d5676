#!/usr/bin/env bash
# Side by side: mean frame time of the sprite swarm in the player (moved from Lua, and moved from C#) and in LÖVE 11.4,
# all in a 1280x720 window under Xvfb, unpaced. Each program measures itself and prints one line with mean_ms=.
#
#   bench/sprites/run.sh [--counts "2000 10000"] [--runs 3] [--warmup 120] [--measure 600]
#                        [--programs "love lua csharp"] [--player-dir DIR] [--bench-dir DIR]
#
# --player-dir / --bench-dir use already built programs (e.g. an older build to compare) instead of building
# src/Zenlo.Player and bench/Zenlo.SpriteBench in Release.
set -euo pipefail

here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
counts="2000 10000"
runs=3
warmup=120
measure=600
programs="love lua csharp"
player_dir=""
bench_dir=""
size=1280x720
xvfb_screen="-screen 0 1280x1400x24"

while [ $# -gt 0 ]; do
    case "$1" in
        --counts) counts=$2; shift 2 ;;
        --runs) runs=$2; shift 2 ;;
        --warmup) warmup=$2; shift 2 ;;
        --measure) measure=$2; shift 2 ;;
        --programs) programs=$2; shift 2 ;;
        --player-dir) player_dir=$2; shift 2 ;;
        --bench-dir) bench_dir=$2; shift 2 ;;
        -h|--help) sed -n '2,9p' "$0"; exit 0 ;;
        *) echo "run.sh: unknown option $1" >&2; exit 2 ;;
    esac
done

command -v xvfb-run >/dev/null || { echo "run.sh: xvfb-run is missing (apt-get install xvfb xauth)" >&2; exit 1; }
if [[ " $programs " == *" love "* ]] && ! command -v love >/dev/null; then
    echo "run.sh: love is missing (apt-get install love); measuring without it" >&2
    programs=${programs//love/}
fi

if [ -z "$player_dir" ]; then
    dotnet build -c Release "$root/src/Zenlo.Player/Zenlo.Player.csproj" -nologo -v q >/dev/null
    player_dir="$root/src/Zenlo.Player/bin/Release/net10.0"
fi
if [ -z "$bench_dir" ] && [[ " $programs " == *" csharp "* ]]; then
    dotnet build -c Release "$root/bench/Zenlo.SpriteBench/Zenlo.SpriteBench.csproj" -nologo -v q >/dev/null
    bench_dir="$root/bench/Zenlo.SpriteBench/bin/Release/net10.0"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
results="$work/results"
frames=$((warmup + measure + 10))

run_one() {
    local program=$1 count=$2 line
    case "$program" in
        love)
            line=$(timeout 600 xvfb-run -a -s "$xvfb_screen" love "$here/love" "$count" "$warmup" "$measure" 2>/dev/null | grep 'mean_ms=' || true) ;;
        lua)
            local launcher="$work/swarm-$count.lua"
            printf 'local COUNT, WARMUP, MEASURE = %d, %d, %d\n' "$count" "$warmup" "$measure" > "$launcher"
            cat "$here/zenlo/swarm.lua" >> "$launcher"
            line=$(cd "$player_dir" && timeout 600 xvfb-run -a -s "$xvfb_screen" dotnet Zenlo.Player.dll --no-demo \
                --launcher "$launcher" --size "$size" --frames "$frames" 2>/dev/null | grep 'mean_ms=' || true) ;;
        csharp)
            line=$(cd "$bench_dir" && timeout 600 xvfb-run -a -s "$xvfb_screen" dotnet Zenlo.SpriteBench.dll \
                --count "$count" --warmup "$warmup" --measure "$measure" \
                --content "$player_dir/content" --size "$size" --frames "$frames" 2>/dev/null | grep 'mean_ms=' || true) ;;
    esac
    if [ -z "$line" ]; then echo "run.sh: $program with $count sprites printed no measurement" >&2; return; fi
    echo "$line"
    echo "$program $count $(sed -E 's/.*mean_ms=([0-9.]+).*/\1/' <<<"$line")" >> "$results"
}

# Programs take turns inside each round so that load on the machine falls on all of them alike.
load_before=$(cut -d' ' -f1-3 /proc/loadavg 2>/dev/null || echo "?")
for count in $counts; do
    for ((r = 1; r <= runs; r++)); do
        for program in $programs; do run_one "$program" "$count"; done
    done
done

echo
echo "mean frame time over $measure frames after $warmup, $runs runs each (ms);" \
    "load average before: $load_before, after: $(cut -d' ' -f1-3 /proc/loadavg 2>/dev/null || echo "?")"
printf '%-8s %7s %8s %8s %8s %8s\n' program sprites mean min max sd
[ -f "$results" ] && awk '
    { k = $1 " " $2; n[k]++; s[k] += $3; q[k] += $3 * $3
      if (!(k in lo) || $3 < lo[k]) lo[k] = $3; if (!(k in hi) || $3 > hi[k]) hi[k] = $3; order[k] = NR }
    END { for (k in n) { m = s[k] / n[k]; v = q[k] / n[k] - m * m; if (v < 0) v = 0
          split(k, p, " "); printf "%-8s %7d %8.2f %8.2f %8.2f %8.2f\n", p[1], p[2], m, lo[k], hi[k], sqrt(v) } }' "$results" | sort -k2,2n -k1,1
